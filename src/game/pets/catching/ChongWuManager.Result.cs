namespace Vexmoor.Game.Pets;

// How a catch ends.
public sealed partial class ChongWuManager
{
    /// <summary>The result panel and the catch rate on it.</summary>
    internal Node jieSuanUI = null!;
    internal Label jieSuanText = null!;

    /// <summary>Rolls failed in a row on this device; each makes the next one likelier.</summary>
    private int shiBaiCiShu;
    private bool ended;

    internal static string ShiBaiKey => JiaMi.Encrypt_New("ShiBaiCiShu_Key", MiMa);

    private static string MiMa => GameSettings.Current.Keys.PetCatch;

    private int Rate => hRController.ChengGongLv();
    private Animator ResultShow => jieSuanUI.Component<Animator>();

    /// <summary>Ends the game with a full bar.</summary>
    public void ZhiJieChengGong() => EndGame("非常棒！！");

    /// <summary>Ends the game: 1 when the time ran out, 0 when the hearts did.</summary>
    public void TimeOver(int reason) => EndGame(reason == 1 ? "时间到！！" : "对方已经对你伤透了心！！");

    /// <summary>Shows the result panel and counts up to the catch rate.</summary>
    public void JieSuan()
    {
        jieSuanUI.Show();
        ResultShow.Trigger("KaiShi");
        if (Rate == 100)
        {
            jieSuanText.Text = "100%";
            Delay(1, JieGuo);
        }
        else if (Rate >= 1)
        {
            Tween(0, Rate, 1, shown => jieSuanText.Text = $"{(int)shown}%", then: IsChengGong);
        }
        else
        {
            IsChengGong();
        }
    }

    /// <summary>The suspense before the roll.</summary>
    public void IsChengGong()
    {
        ResultShow.Trigger("ZhenDong");
        Delay(3, JieGuo);
    }

    /// <summary>The roll.</summary>
    public void JieGuo()
    {
        StopChongWuBGM();
        bool caught = Rate > 50 && Rand.Range(0f, 1f) <= (2 * Rate + 20 * shiBaiCiShu - 100) / 100f;
        PlayChongWuYinXiao(caught ? shengLi : taoPao);
        ResultShow.Trigger(caught ? "ChengGong" : "ShiBai");
        Delay(1, caught ? ChengGong : ShiBai);
    }

    /// <summary>The pet stays.</summary>
    public void ChengGong()
    {
        SetStreak(0);
        Prompts.SetTiShi("恭喜获得 " + chongWuName);
        chongWuAnimation.Trigger("ChongWu_CG");
        Roster.ZhuBuChengGong(chongWu);
        if (Rate <= 55)
        {
            Prompts.SetTiShi("运气不错！获得：欧气+1");
            Player.AddOuQiShu(1);
        }

        Delay(1.5f, CloseChongWuSense);
    }

    /// <summary>The pet leaves.</summary>
    public void ShiBai()
    {
        SetStreak(shiBaiCiShu + 1);
        Prompts.SetTiShi("很遗憾，对方失望的走了。");
        chongWuAnimation.Trigger("ChongWu_SB");
        Player.AddChongWuShiBai();
        if (Rate >= 90)
        {
            Prompts.SetTiShi(Rate >= 95 ? "非酋附体！获得：非气+2" : "我太难了！获得：非气+1");
            Player.AddFeiQiShu(Rate >= 95 ? 2 : 1);
        }

        Delay(1.5f, CloseChongWuSense);
    }

    /// <summary>Closes the foliage and leaves.</summary>
    public void CloseChongWuSense()
    {
        jieSuanUI.Hide();
        animator.Trigger("ShuYe_BiHe");
        Delay(1, JinRuGuanKa);
    }

    private void EndGame(string prompt)
    {
        // The last heart and the last second can go in the same frame; the pet is still rolled for only once.
        if (ended)
            return;

        ended = true;
        CloseChongWuBGM();
        PlayChongWuYinXiao(timeDao);
        hRSlider.ZhiZhenMove = false;
        Prompts.SetTiShi(prompt);
        zhuaBuUI.Hide();
        Delay(1.5f, JieSuan);
    }

    private void SetStreak(int failures)
    {
        shiBaiCiShu = failures;
        Store.Save(ShiBaiKey, failures);
    }
}
