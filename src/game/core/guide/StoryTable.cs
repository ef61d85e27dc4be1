namespace Vexmoor.Game.Core;

/// <summary>The table "story": the opening story's lines, the loading screen's tips and the guide's pages.</summary>
internal sealed record StoryTable(string[] Opening, string[] Tips, string[] Guide)
{
    public static StoryTable Load() => Tables.Load<StoryTable>("story");
}
