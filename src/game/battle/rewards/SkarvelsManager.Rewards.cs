/*
 * Pays out a won fight and manages the extra reward chests. JiangLiJieMian handles a win from
 * start to end: it records the result, pays, then either grants the extra reward at once or stores
 * a chest, and restarts the stage. A stored chest goes through a confirmation to OpenEwaiBaoXiang
 * and ShiPinGuangGao, which reach GetEwaiFuLi directly or by way of a video. Both routes depend on
 * the adverts left, and SetExtraChests keeps the chest button in step with the count.
 */
using System.Globalization;

namespace Vexmoor.Game.Battle;

// What a win pays (JiangLi), and the extra reward (EWai) that one of the day's adverts buys on top.
public sealed partial class SkarvelsManager
{
    public const int EWBaoXiangMax = 99;

    /// <summary>The stage that drops pet food in place of equipment.</summary>
    private const int FoodStage = 49;

    private static readonly (string Name, ShuXing Element, string Icon)[] Stones =
    [
        ("风之石", ShuXing.Feng, "UI_Icon/JinHuaShi_Feng"),
        ("水之石", ShuXing.Shui, "UI_Icon/JinHuaShi_Shui"),
        ("火之石", ShuXing.Huo, "UI_Icon/JinHuaShi_Huo"),
        ("地之石", ShuXing.Di, "UI_Icon/JinHuaShi_Tu"),
        ("光之石", ShuXing.Guang, "UI_Icon/JinHuaShi_Guang"),
        ("暗之石", ShuXing.An, "UI_Icon/JinHuaShi_An"),
    ];

    /// <summary>The boss's drops at this difficulty, and the chance of each.</summary>
    public ZhuangBei[] diaoLuoZhuangBei = [];
    public float diaoLuoLv;

    /// <summary>The extra chests that wait; they are lost with the scene.</summary>
    public int eWBaoXiangShu;

    internal JieSuoXinNeiRong jieSuoXinNeiRong = null!;
    internal Button EWBaoXiangButton = null!;
    internal Label EWBaoXiangShuLiangText = null!;

    private static bool IsElite => PlayerDataModel.levelNanDu == 1;
    private static int AdvertsLeft => GuangGaoCiShu.GetIntance().GetGuangGaoShengYu();
    /// <summary>
    /// OpenEwaiBaoXiang and ShiPinGuangGao both test this, so a refused request keeps its chest and
    /// still shows the error.
    /// </summary>
    private static bool CanWatchAdvert => TimeGetter.Instance.Time != -1 && AdvertsLeft > 0;

    /// <summary>
    /// Below FirstHellStage, stage 10 gives 10, or 59 on elite; from FirstHellStage on, the bonus
    /// is 49, or 61 on elite. GetZuanShi pays this amount for a lucky extra reward too.
    /// </summary>
    private static int FirstClearDiamonds => Stage + (Stage < FirstHellStage ? IsElite ? 49 : 0 : IsElite ? 61 : 49);
    /// <summary>
    /// Falls as the stage rises: below FirstHellStage, stage 10 gives 91 * 0.004 = 0.364, or 0.164
    /// on elite.
    /// </summary>
    private static float DiamondChance => Stage < FirstHellStage ? ((IsElite ? 51 : 101) - Stage) * 0.004f : (62 - Stage) * 0.0007f;
    /// <summary>
    /// Rises with the stage, but is 0 on normal difficulty below FirstHellStage.
    /// </summary>
    private static float StoneChance => Stage * (Stage < FirstHellStage ? IsElite ? 0.002f : 0 : IsElite ? 0.003f : 0.0025f);

    /// <summary>Pays for the win and restarts the stage.</summary>
    public void JiangLiJieMian()
    {
        Player.DeleteBossZDDate();
        string seconds = Math.Round((double)bossTime_Float, 2).ToString(CultureInfo.InvariantCulture);
        string report = $"通关时间：{seconds}秒{(boss.SetZuiSuTongGuan(bossTime_Float) ? "（最快）" : "")}";
        // This advances progress as well as answering, so the result is kept for the prompt and
        // the diamonds instead of being asked for twice.
        bool isFirst = RecordFirstClear();
        Prompts.SetTiShi_R_WenBen(
            Resources.Sprite("UI_Icon/UI_ChongWu_SJ_00"), isFirst, "恭喜通关", isFirst ? report + "\n下一关已经解锁！" : report);
        if (isFirst)
            GetZuanShi();

        int experience = Stage * (boss.nanDu + 1) * (boss.nanDu + 1) * 4000;
        Player.AddJingYan(experience);
        Prompts.SetTiShi_R(Icons.Experience, false, "", "经验", "+" + Big(experience), "");
        RollDrops();

        // The automatic grant needs both the switch and an active tree of life; otherwise a chest
        // is stored. With no advert left, the win brings neither.
        if (AdvertsLeft > 0 && ShengMingShuDate.isZiDongJiangLi && ShengMingShuDate.isJiHuo)
            GetEwaiFuLi();
        else if (AdvertsLeft > 0)
            AddEWaiBaoXiang();
        // Restarting comes last because the payments above still read this fight's boss, time and
        // drops.
        gameGUI.ChongShua();
    }

    /// <summary>Grants one extra reward.</summary>
    public void GetEwaiFuLi()
    {
        // Comes before the prompt, which reads AdvertsLeft afresh.
        GuangGaoCiShu.GetIntance().AddCiShu();
        Prompts.SetTiShi_R_WenBen(Resources.Sprite("UI_Icon/UI_icon_EWBaoXiang"), true, "获得额外奖励", $"广告剩余：{AdvertsLeft}次");
        // This part is granted without a roll. The diamonds, key and stone below are rolled
        // independently, so one grant may add all three or none.
        if (Stage == FoodStage)
            GrantFood();
        else
            GrantItem(Rand.Pick(diaoLuoZhuangBei));
        if (Roll(DiamondChance))
            GetZuanShi();
        if (Roll(0.9f))
        {
            Player.AddYaoShi(1);
            Prompts.SetTiShi_R(Icons.Key, false, "", "神秘钥匙", "+1", "");
        }

        // Roll accepts a draw equal to the chance, so without the first test a draw of exactly 0
        // would pay a stone where the chance is 0.
        if (StoneChance > 0 && Roll(StoneChance))
            GetJinHuaShi();
    }

    /// <summary>Pays the stage's diamonds.</summary>
    public void GetZuanShi()
    {
        Player.AddZuanShi(FirstClearDiamonds);
        Prompts.SetTiShi_R(Icons.Diamond, true, "", "钻石", $"+{FirstClearDiamonds}", "");
    }

    /// <summary>Pays a random evolution stone.</summary>
    public void GetJinHuaShi()
    {
        var (name, element, icon) = Rand.Pick(Stones);
        Player.AddJinHuaShi(element, 1);
        Prompts.SetTiShi_R(Resources.Sprite(icon), true, "", name, "+1", "");
    }

    public void AddEWaiBaoXiang() => SetExtraChests(eWBaoXiangShu + 1);

    public void RemoveEWaiBaoXiang() => SetExtraChests(eWBaoXiangShu - 1);

    /// <summary>Asks whether to watch a video for an extra chest.</summary>
    public void OnClickBaoXiang() => Prompts.SetQiangZhiTiShi(
        "额外奖励宝箱",
        "您愿意看一段视频广告，来获取额外的奖励吗？\n奖励内容：必定获得该关卡怪物掉落的1件装备、有概率获得与关卡序列相等（精英关会更多）数量的钻石、神秘钥匙，如果是精英关卡还有概率获得随机属性的进化石。",
        "返回", closeBaoXiang, $"看视频(剩:{AdvertsLeft}次)", OpenEwaiBaoXiang);

    public void closeBaoXiang() => Prompts.CloseQiangZhiTiShi();

    /// <summary>Spends an extra chest, but only if its reward can be had.</summary>
    public void OpenEwaiBaoXiang()
    {
        if (CanWatchAdvert)
            RemoveEWaiBaoXiang();
        closeBaoXiang();
        ShiPinGuangGao();
    }

    /// <summary>Fetches the extra reward, for a video or, with the tree of life, without.</summary>
    public void ShiPinGuangGao()
    {
        if (!CanWatchAdvert)
        {
            Prompts.SetCuoWuTiShi("未链接网络！");
        }
        else if (ShengMingShuDate.isJiHuo)
        {
            Player.AddGuangGao();
            GetEwaiFuLi();
        }
        else
        {
            // The grant is handed over as a callback, so the advert service decides when it runs.
            ADSManager.Instance.ShowRewardedVideo(GetEwaiFuLi);
        }
    }

    private static bool Roll(double chance) => Rand.Range(0f, 1f) <= chance;

    private static void GrantFood()
    {
        Player.AddSiLiao(1);
        Prompts.SetTiShi_R(Icons.Food, false, "", "食物", "+1", "");
    }

    private static void GrantItem(ZhuangBei item)
    {
        item.LevelUP(1);
        // The level is compared after LevelUP, so the drop that reaches the cap already shows the
        // note.
        Prompts.SetTiShi_R(item.ZhuangBeiSprite, true, "", item.zhuangBeiName, "+1", item.level == item.levelMax ? "等级上限" : "");
    }

    /// <summary>
    /// On normal difficulty only the frontier stage counts: with guanKaLevel at 12, winning stage
    /// 12 returns true and stage 11 false. Elite ignores guanKaLevel and asks whether the boss's
    /// tongGuan is still 0.
    /// </summary>
    private bool RecordFirstClear()
    {
        if (!IsElite && Stage == PlayerDataModel.guanKaLevel)
        {
            Player.AddLevel();
            jieSuoXinNeiRong.OpenJieSuoNeiRong();
            return true;
        }

        if (!IsElite || boss.tongGuan != 0)
            return false;
        boss.SetNanDu(1);
        boss.SetTongGuanNanDu();
        return true;
    }

    /// <summary>
    /// Each item has its own roll, so a win can drop several or none. FoodStage uses 0.3 raised by
    /// the carried pet: a BossDiaoLuoUp of 0.5 gives 0.45, and no pet leaves 0.3.
    /// </summary>
    private void RollDrops()
    {
        if (Stage != FoodStage)
        {
            foreach (ZhuangBei item in diaoLuoZhuangBei.Where(_ => Roll(diaoLuoLv)))
                GrantItem(item);
        }
        else if (Roll(0.3 * (1.0 + (Roster.xieDaiChongWu?.BossDiaoLuoUp ?? 0))))
        {
            GrantFood();
        }
    }

    private void SetExtraChests(int count)
    {
        // Removing at 0 stays at 0, and a chest beyond the maximum is dropped.
        eWBaoXiangShu = Math.Clamp(count, 0, EWBaoXiangMax);
        EWBaoXiangShuLiangText.Text = $"{eWBaoXiangShu}";
        EWBaoXiangButton.Active = AdvertsLeft > 0 && eWBaoXiangShu > 0;
    }
}
