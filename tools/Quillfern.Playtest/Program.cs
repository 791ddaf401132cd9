/*
 * Passes the arguments and console streams to PlaytestCommand.Run, whose result becomes the exit
 * code.
 */
using Quillfern.Playtest.Cli;

namespace Quillfern.Playtest;

static class Program
{
    static int Main(string[] args) => PlaytestCommand.Run(args, Console.Out, Console.Error);
}
