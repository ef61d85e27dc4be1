namespace Vexmoor.Game.Core;

// What the preview tells about the boss and its rewards.
public sealed partial class UI_GuanKaYuLan
{
    internal Label GuanKaIDText = null!, NameText = null!, HPText = null!, ShuXingText = null!;
    internal Label SuTongTimeText = null!, DiYuShouHuText = null!;
    internal Image UIImage = null!, KragmarLiHuiImage = null!, ShuXingImage = null!;

    /// <summary>The marks of the carried pet's advantage and disadvantage, and the hell-guard line.</summary>
    internal Node KeZhiGO = null!, BeiKeGO = null!, DiYuShouHuGO = null!;

    /// <summary>The marks of first-clear diamonds and of pet food.</summary>
    internal Node ZuanShiGO = null!, ShiWuGO = null!;

    /// <summary>The cells of the equipment drops.</summary>
    internal Image[] JiangLiGO = [];
    internal BaoShiDuiBaiClass TiShiDuiBai = null!;

    private static readonly Color EliteTint = new(1, 0.36f, 0.28f);

    /// <summary>Fills the panel, and makes the difficulty the one to be played.</summary>
    public void SetGuanKaXinXi(int d)
    {
        Boss boss = BossOf(Stage);
        HideRewards();
        Player.SetGameNanDu(d);
        boss.nanDu = d;
        GuanKaIDText.Text = Stage == StageNumbers.KragmarHall ? "Kragmar殿" : $"第 {Stage} 关";
        NanDuXuanZe.Value = d;
        UIImage.Color = NanDuXuanZe.Color = d != 0 ? EliteTint : Color.White;
        KragmarLiHuiImage.Sprite = boss.ShengWuTouXiang;
        NameText.Text = boss.shengWuName + (d == 1 ? " (精英)" : " (普通)");
        NameText.Color = d == 1 ? Color.Yellow : Color.White;
        HPText.Text = "体力:" + Big(boss.HpMax);
        ShuXingText.Text = "属性:" + Player.ShuXingString(boss.ShuXing);
        ShuXingImage.Sprite = boss.ShuXingSprite;
        ShowElementHint(boss.ShuXing);
        float best = boss.zuiSuTongGuan[d];
        SuTongTimeText.Text = best >= Boss.NeverCleared ? "最速通关:无" : $"最速通关:{Math.Round(best, 2)}秒";
        DiYuShouHuGO.Active = boss.DiYuShouHu_JiChu >= 1;
        DiYuShouHuText.Text = $"地狱守护加成:{boss.IsDiYuShouHu}";
        ShowRewards(boss, d);
    }

    private void ShowElementHint(ShuXing element)
    {
        // The blow is struck only for the outcome that it leaves behind.
        Player.HeroHitBoss(100);
        int outcome = PlayerDataModel.xiangKe;
        KeZhiGO.Active = outcome == 1;
        BeiKeGO.Active = outcome == -1;
        if (outcome == -1)
            TiShiDuiBai.PlayDuiBai(FangXiang.lift, null, ElementHints.Disadvantage(element));
        else if (outcome == 0 && Player.ChongWuIsJieSuo)
            TiShiDuiBai.PlayDuiBai(FangXiang.lift, null, ElementHints.Recommendation(element));
        else
            TiShiDuiBai.CloseDuiBai();
    }

    private void ShowRewards(Boss boss, int d)
    {
        ZuanShiGO.Active = d == 0 ? Reached == Stage : boss.tongGuan < 1;
        ShiWuGO.Active = Stage == StageNumbers.KragmarHall;
        if (ShiWuGO.Active)
            return;
        foreach (var (cell, item) in JiangLiGO.Zip(d == 0 ? boss.diaoLuo00 : boss.diaoLuo01))
        {
            cell.Show();
            cell.Sprite = item.ZhuangBeiSprite;
            cell.Find<Label>("Name/Name_Text").Text = item.zhuangBeiName;
        }
    }

    private void HideRewards()
    {
        ZuanShiGO.Active = ShiWuGO.Active = false;
        foreach (Image cell in JiangLiGO)
            cell.Hide();
    }
}
