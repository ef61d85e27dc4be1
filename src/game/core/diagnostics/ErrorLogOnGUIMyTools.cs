/*
 * Collects logged errors and shows them as rows in a window. Collect only stores the text and
 * raises a flag; OnUpdate then applies the flag and adds the missing rows. The window, list and
 * makeEntry must be set before the first update that uses them.
 */
namespace Vexmoor.Game.Core;

/// <summary>The on-screen console, which opens when an error is logged. It outlives every scene.</summary>
public sealed class ErrorLogOnGUIMyTools : Component
{
    internal readonly List<string> m_logEntries = [];
    internal Node window = null!, list = null!;
    internal Func<string, Node> makeEntry = null!;
    private bool m_IsVisible;

    /// <summary>Brings the window's rows in line with the entries.</summary>
    public void ConsoleWindow()
    {
        // Rows match entries by count alone: with 3 rows and 5 entries, only entries 3 and 4 are
        // made.
        for (int i = list.Children.Count; i < m_logEntries.Count; i++)
            list.Add(makeEntry(m_logEntries[i]));
    }

    public void Clear()
    {
        m_logEntries.Clear();
        foreach (Node row in list.Children)
            row.Destroy();
    }

    public void Close() => m_IsVisible = false;

    protected override void OnCreate()
    {
        // Looks up the earlier console before registering this one, so that it finds the old one
        // and not itself.
        Run.Find<ErrorLogOnGUIMyTools>()?.Node.Destroy();
        Run.Register(this);
        Scenes.Keep(Node);
        Log.Logged += Collect;
    }

    protected override void OnDestroy() => Log.Logged -= Collect;

    protected override void OnUpdate()
    {
        window.Active = m_IsVisible;
        if (m_IsVisible)
            ConsoleWindow();
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        m_IsVisible = true;
        m_logEntries.Add($"{entry.Message}\n{entry.Detail}");
    }
}
