namespace Quillfern.Content.Modes;

/// <summary>Every template of the other modes and of their selection screens.</summary>
public static class ModeContent
{
    public static void RegisterAll()
    {
        SelectionContent.Register();
        NationContent.Register();
        EndlessContent.Register();
        Team.TeamContent.Register();
    }
}
