namespace Vexmoor.Game.Pets;

/// <summary>Places the catch bush on the hub's map while there is something to catch.</summary>
public sealed class ShuaChongWuDian : Component
{
    /// <summary>The spots where the bush may stand.</summary>
    internal IReadOnlyList<Node> chongWuShuaXinDi = [];

    /// <summary>The bush.</summary>
    internal Node caoCong = null!;

    public static ShuaChongWuDian Instens => Run.Get<ShuaChongWuDian>();

    /// <summary>Moves the bush to a random spot, or hides it.</summary>
    public void SuiJiDiDian()
    {
        if (!Player.ChongWuIsJieSuo)
            return;

        caoCong.Active = Roster.ZhuaCiShu > 0 && Roster.keZhuaChongWu.Count > 0;
        if (caoCong.Active)
            caoCong.Position = Rand.Pick(chongWuShuaXinDi).Position;
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        if (Roster.ZhuaCiShu > 0)
            SuiJiDiDian();
    }
}
