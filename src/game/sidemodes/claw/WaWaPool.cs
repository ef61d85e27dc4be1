namespace Vexmoor.Game.SideModes;

/// <summary>Fills the claw machine with dolls, once a visit.</summary>
public sealed class WaWaPool : Component
{
    public const int waWaShuLiangMax = 30;

    /// <summary>Seconds between two dolls.</summary>
    public const float buHuoSpeed = 0.25f;

    /// <summary>This many dolls can be of any kind; they end up under the common ones.</summary>
    private const int RareDolls = 9;
    private const int CommonKinds = 3;

    /// <summary>The dolls' templates, by kind.</summary>
    internal Func<Node>[] waWaPrefabs = [];

    /// <summary>The spawn point, and the animator that sweeps it across the bin.</summary>
    internal Node shuaWaWaDian = null!;
    internal Animator shuaWaWaDongHua = null!;

    private bool isBuHuo;
    private int waWaGeShu;

    public static WaWaPool Instens => Run.Get<WaWaPool>();

    /// <summary>Whether the machine is being restocked.</summary>
    public bool IsBuHuo => isBuHuo;

    /// <summary>Dolls spawned so far.</summary>
    public int WaWaGeShu => waWaGeShu;

    /// <summary>Restocks, and returns whether dolls are spawned.</summary>
    public bool BuHuo()
    {
        int missing = waWaShuLiangMax - waWaGeShu;
        isBuHuo = true;
        Delay(missing * buHuoSpeed, BuHuoJieShu);
        if (waWaGeShu > RareDolls)
            return false;
        shuaWaWaDongHua.Trigger("KaiShiBuHuo");
        for (int i = 1; i <= missing; i++)
            Delay(i * buHuoSpeed, SuiJiWaWa);
        return true;
    }

    /// <summary>Drops one random doll into the bin.</summary>
    public void SuiJiWaWa()
    {
        waWaGeShu++;
        Node doll = GetWaWa(Rand.Range(0, waWaGeShu <= RareDolls ? waWaPrefabs.Length : CommonKinds));
        doll.Position = shuaWaWaDian.Position + shuaWaWaDian.Pose.Offset;

        // Behind the claw and the glass.
        Node.Add(doll).SiblingIndex = 0;
    }

    /// <summary>A new doll of a kind.</summary>
    public Node GetWaWa(int ID) => waWaPrefabs[ID]();

    /// <summary>Ends the restocking.</summary>
    public void BuHuoJieShu() => isBuHuo = false;

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart() => BuHuo();
}
