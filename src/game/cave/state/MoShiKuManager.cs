namespace Vexmoor.Game.Cave;

/// <summary>Everything of the cave mode that outlives a screen, and what the objects of a run share.</summary>
public sealed partial class MoShiKuManager : Component
{
    /// <summary>The lobby's repair slider, 0 to 1; it has no effect.</summary>
    public float XiuFuBaiFenBi;

    private ShengWuDate shengWuDate = new();

    public static MoShiKuManager Instens => Run.Get<MoShiKuManager>();

    private static Date_MoShiKu Record => ShuJuDate.Instance.MoShiKuDate;

    protected override void OnCreate()
    {
        Run.Register(this);
        shengWuDate = ShengWuDate.Load();
    }

    // Asking is what reads a dispatch left from the last session.
    protected override void OnStart() => PaiQianIsOver();

    /// <summary>Copies the cave out of the save. The slots are not in it: each pet takes its own as it loads.</summary>
    public void LoadMoShiKuManager()
    {
        moGaoLevel = (int)Record.MoGaoLevel;
        moShiKuNanDu_DangQian = (int)Record.MoKuNanDuDangQian;
        moShiKuNanDu_Best = (int)Record.MoKuNanDuBest;
        cengJiBestTimeList.Clear();
        cengJiBestTimeList.AddRange(Record.TongGuanTimeBest.cengJiTimes);
        moShiShuLiang = (long)Record.MoShiShuLiang;
        moWuSuiPianShuLiang = (long)Record.MoWuSuiPian;
        tiLi = (int)Record.MoKuTiLi;
        gouMaiTiLiKuCun = (int)Record.TiLiShopKuCun;
        PanDuanChongZhi();
    }

    /// <summary>The table entry of a creature id, null when there is none.</summary>
    public MoWuClass? GetMoWuDate(int id) => Array.FindLast(shengWuDate.shengWu, creature => creature.ID == id);

    private static string StoreKey(string name) => JiaMi.Encrypt_New(name, GameSettings.Current.Keys.Cave);
}
