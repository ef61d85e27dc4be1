namespace Vexmoor.Game.Online;

/// <summary>One row of a leaderboard.</summary>
public sealed class PaiMingXinXiUI : Component
{
    /// <summary>What the server sends for a name or a score that is not there.</summary>
    private const string Missing = "0";

    internal Label? MingCiText;
    internal Label NiChengText = null!, JiFenText = null!;

    /// <summary>Stands in the row while nobody holds the place.</summary>
    internal Node vacancy = null!;

    /// <param name="rank">From 0.</param>
    public void SetUI(int rank, string name, string score) =>
        Write($"{rank + 1}", name == Missing ? "无" : name, score == Missing ? "" : score);

    /// <summary>Empties the row.</summary>
    public void Init() => Write("", "", "");

    protected override void OnCreate() => Init();

    private void Write(string rank, string name, string score)
    {
        MingCiText?.Text = rank;
        NiChengText.Text = name;
        JiFenText.Text = score;
        vacancy.Active = rank == "";
    }
}
