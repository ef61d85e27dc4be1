using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The dispatch (PaiQian) panel: an expedition replays a cleared stage for its drops, paid in wood and ore.</summary>
public sealed partial class ZhaoMuManager : Component
{
    private const int LastStage = 61;
    private const int EliteOpensAt = 50;

    /// <summary>The stage whose boss drops pet food instead of equipment.</summary>
    private const int FoodStage = 49;

    internal ZhaoMuDaTing zhaoMuDaTing = null!;
    internal Node queRenTiShiGO = null!;

    /// <summary>The most runs in one dispatch.</summary>
    public int CiShuMax => 10 * Tree.PaiQianCiShuJiaCheng;

    // The selection lives in the model, so the hub may change it before the panel has ever been shown.
    private static int guanKa => Math.Clamp(Village.levelID_PaiQian, 1, LastStage);
    private static int nanDu => Math.Clamp(Village.levelNanDu_PaiQian, 0, 1);
    private static int ciShu => Village.ciShu_PaiQian;
    private static Boss boss => BossPool.Instens.suoYouBoss[guanKa - 1];
    private static int State => Village.paiQianZhuangTai;

    /// <summary>Selects stage <paramref name="l"/> and difficulty <paramref name="n"/>, unless a dispatch is under way.</summary>
    public void JinRuPaiQian(int l, int n)
    {
        if (State != DispatchState.Idle)
            return;
        Village.SetPaiQianLevelID(l);
        SetNanDu(n);
    }

    /// <summary>Steps through the cleared stages; the difficulty returns to normal.</summary>
    public void AddGuanKa(int g)
    {
        Village.SetPaiQianLevelID(Math.Clamp(guanKa + g, 1, Math.Clamp(PlayerDataModel.guanKaLevel - 1, 1, LastStage)));
        SetNanDu(0);
    }

    public void SetNanDu(int n)
    {
        if (n >= 1 && EliteRefusal() is { } refusal)
        {
            Prompts.SetCuoWuTiShi(refusal);
            n = 0;
        }

        Village.SetPaiQianNanDu(n);
        SetWuZiAndText(nanDu);
    }

    /// <summary>Changes the number of runs.</summary>
    public void AddCiShu(int c)
    {
        Village.SetPaiQianCiShu(Math.Clamp(ciShu + c, 1, CiShuMax));
        SetWuZiAndText(nanDu);
    }

    public void PaiQian() => KaiShiPaiQian();

    public void KaiShiPaiQian()
    {
        if (!muCaiBool || !kuangShiBool)
        {
            Prompts.SetCuoWuTiShi("物资不足!!");
            return;
        }

        Village.AddZhaoMuCiShu(ciShu);
        Village.RemoveMuCaiShuLiang(wuZi_MuCai);
        Village.RemoveKuangShiShuLiang(wuZi_KuangShi);
        Prompts.SetTiShi("派遣成功！");
        Village.SetPaiQianZhuangTai(DispatchState.Running);
        zhaoMuDaTing.GetTime();
        zhaoMuDaTing.KaiShiTimeSpan();
        PanDuanZhuangTai();
    }

    /// <summary>Asks whether to cancel the dispatch.</summary>
    public void QuXiaoPaiQian() => queRenTiShiGO.Show();

    public void CloseQuXiaoUI() => queRenTiShiGO.Hide();

    /// <summary>Cancels the dispatch without a refund. One that finished while the question stood open is kept.</summary>
    public void QueRenQuXiao()
    {
        CloseQuXiaoUI();
        if (State == DispatchState.Running)
            Village.SetPaiQianZhuangTai(DispatchState.Idle);
        PanDuanZhuangTai();
    }

    public void OpenShuoMingUI() => Prompts.SetWenBenTiShi("派遣说明", """
        【派遣条件】
        你必须通过本关才可以对本关进行派遣。
        【派遣掉落】
        派遣获得的物品与该关Kragmar掉落的概率一致。
        【派遣时间】
        派遣时间是该Kragmar速通的时间的20倍（激活黄金树是5倍），最短60秒。
        【派遣资源】
        派遣消耗的资源根据关卡的难度逐渐提升。
        """);

    private static string? EliteRefusal()
    {
        if (PlayerDataModel.guanKaLevel < EliteOpensAt)
            return "通关一周目后解锁！";
        return guanKa > 1 && BossPool.Instens.suoYouBoss[guanKa - 2].tongGuan == 0 ? "请先通关上一关的精英模式！" : null;
    }

    /// <summary>The chance of each drop, with the carried pet's bonus.</summary>
    private static float DropChance(int difficulty) => difficulty == 0 ? boss.DiaoLuoGaiLv00 : boss.DiaoLuoGaiLv01;
}
