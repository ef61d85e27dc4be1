/*
 * Gives the panels one view of the home, the lumber yard and the mine over the separately named
 * members of the shared model. A value holds only its Id, so figures are read afresh at each call
 * and equal Ids mean equal buildings. LevelUp, Hire and Dismiss change the model, and redrawing is
 * left to the calling panel.
 */
using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>A production building as its panels see it. Only the lumber yard and the mine have workers and stores.</summary>
internal readonly record struct Building(int Id)
{
    public static readonly Building Home = new(0);
    public static readonly Building LumberYard = new(1);
    public static readonly Building Mine = new(2);

    /// <summary>
    /// Pick and IsMine treat an Id outside this range as the lumber yard, so an Id that can be set
    /// freely needs this check first.
    /// </summary>
    public bool Exists => Id is >= 0 and <= 2;
    public string Name => Pick("家园", "伐木场", "矿石场");
    public int Level => Pick(Model.jiaYuanLevel, Model.faMuChangLevel, Model.kuangShiChangLevel);
    public long WoodCost => Pick(Model.JiaYuanNeedMuCai, Model.FaMuChangNeedMuCai, Model.KuangShiChangNeedMuCai);
    public long OreCost => Pick(Model.JiaYuanNeedKuangShi, Model.FaMuChangNeedKuangShi, Model.KuangShiChangNeedKuangShi);
    public int DiamondCost => Pick(Model.JiaYuanNeedZuanShi, Model.FaMuChangNeedZuanShi, Model.KuangShiChangNeedZuanShi);

    /// <summary>
    /// Members that test only IsMine answer for the home with the lumber yard's figures, so ask
    /// them of Id 1 or 2.
    /// </summary>
    public int Workers => IsMine ? Model.renKou_KuangShiChang : Model.renKou_FaMuChang;

    /// <summary>What one cycle delivers.</summary>
    public long Output => IsMine ? Model.KuangShiChangChanNeng : Model.FaMuChangChanNeng;

    /// <summary>Flips at every delivery.</summary>
    public bool DeliveryFlag => IsMine ? Model.isShengChanKuangShi : Model.isShengChanMuCai;

    public StoreFill Store => IsMine
        ? new(Model.kuangShiShuLiang, Model.KuangShiChangKuCun_Max)
        : new(Model.muCaiShuLiang, Model.FaMuChangKuCun_Max);

    public StoreFill OfflineStore => IsMine
        ? new(Model.kuangShiShuLiang_LiXian, Model.KuangShiShuLiang_LiXian_Max)
        : new(Model.muCaiShuLiang_LiXian, Model.MuCaiShuLiang_LiXian_Max);

    public string RateText => IsMine
        ? $"产能:{Model.KuangShiChangXiaoLv}/秒{UntilFull(Model.KuangShiChangManCangTime)}"
        : $"产能:{Model.FaMuChangXiaoLv}/秒{UntilFull(Model.FaMuChangManCangTime)}";

    public string OfflineText => IsMine
        ? $"离线仓库:{OfflineStore}{UntilFull(Model.KuangShiChangManCangTime_LiXian, "(离线")}"
        : $"离线仓库:{OfflineStore}{UntilFull(Model.MuCaiChangManCangTime_LiXian, "(离线")}";

    private static ShengChanDataModel Model => Village;
    private bool IsMine => this == Mine;

    /// <summary>Moves both offline stores into storage, as far as there is room.</summary>
    public static void Restock()
    {
        Model.BuChongMuCai();
        Model.BuChongKuangShi();
    }

    /// <summary>Buys the next level and tells the player how it went.</summary>
    public void LevelUp()
    {
        // A conditional and not Pick, whose arguments are all evaluated and would level up all
        // three buildings. The result 1 is a level gained, 0 a lack of resources, and anything
        // else is reported as the level cap.
        switch (this == Home ? Model.JiaYuanLevelUp() : IsMine ? Model.KuangShiChangLevelUp() : Model.FaMuChangLevelUp())
        {
            case 1:
                Prompts.SetTiShi(Pick("家园等级提升！", "伐木场等级提升！", "矿石场等级提升！"));
                XuanZeGuanKa.Instens.SetDiTuJianZhuText();
                break;
            case 0:
                Prompts.SetCuoWuTiShi("需要的资源不足！");
                break;
            default:
                Prompts.SetCuoWuTiShi(Pick("家园等级已经上限！", "伐木场等级已经上限！", "矿石场等级已经上限！"));
                break;
        }
    }

    /// <summary>Assigns as many of <paramref name="wanted"/> free workers as there are and as it can house.</summary>
    public void Hire(int wanted)
    {
        // Level is also the number of workers a workplace houses: with 7 free, 3 at work, level 5
        // and 10 wanted, 2 are hired.
        int hired = Math.Min(Math.Min(Model.RenKou_JiaYuan, Level - Workers), wanted);
        if (Model.RenKou_JiaYuan == 0)
            Prompts.SetCuoWuTiShi("空闲人口不足！！");
        else if (Workers == Level)
            Prompts.SetCuoWuTiShi("宿舍人口已上限！！");
        else if (IsMine)
            Model.AddRenKou_KuangShi(hired);
        else
            Model.AddRenKou_FaMuChang(hired);
    }

    public void Dismiss(int wanted)
    {
        // Asking for 10 when 4 are at work dismisses 4.
        int dismissed = Math.Min(Workers, wanted);
        if (IsMine)
            Model.RemoveRenKou_KuangShi(dismissed);
        else
            Model.RemoveRenKou_FaMuChang(dismissed);
    }

    /// <summary>
    /// The model answers -1 for unknown and 0 for full; other values are seconds. An opening must
    /// bring its own bracket, as only the closing one is added.
    /// </summary>
    private static string UntilFull(long seconds, string opening = "(") => seconds switch
    {
        -1 => "(未知)",
        0 => "(已满仓)",
        _ => $"{opening}{Duration(seconds)}后满仓)",
    };

    /// <summary>
    /// All three arguments are read before one is chosen, so they must have no side effects.
    /// </summary>
    private T Pick<T>(T home, T lumberYard, T mine) => this == Home ? home : IsMine ? mine : lumberYard;
}
