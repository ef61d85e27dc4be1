namespace Vexmoor.Game.Core;

/// <summary>A row of the test-account table.</summary>
public sealed record TestAccount
{
    public string Account { get; init; } = "";

    /// <summary>Index of the preset save: 0 for none, 1 or 2.</summary>
    public int Preset { get; init; }

    /// <summary>Preset anti-addiction category, 1 to 4.</summary>
    public int ChenMiLevel { get; init; } = 4;

    /// <summary>Marks the store reviewers' account, the only one that starts from its preset.</summary>
    public bool Reviewer { get; init; }
}
