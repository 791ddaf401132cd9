namespace Quillfern.Desktop;

static class Program
{
    static int Main() => 0;
}
