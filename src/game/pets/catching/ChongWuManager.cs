namespace Vexmoor.Game.Pets;

/// <summary>The catching scene: a wild pet appears, the timing game wins its trust, and a roll decides whether it stays.</summary>
public sealed partial class ChongWuManager : Component
{
    internal Animator chongWuAnimation = null!;
    internal Label chongWuNameText = null!, chongWuShuXingText = null!;
    internal Image chongWuShuXingImage = null!, chongWuImage = null!;

    /// <summary>The foliage.</summary>
    internal Animator animator = null!;

    /// <summary>The bar panel and the instruction panel.</summary>
    internal Node zhuaBuUI = null!, xinShouTiShi = null!;
    internal HRController hRController = null!;
    internal HRSlider hRSlider = null!;
    internal ChongWuClass chongWu = null!;
    private string chongWuName = "";
    private bool countingDown;

    private string NameAndRarity => $"{chongWuName}({chongWu.XiYouDuString()})";

    /// <summary>Opens the foliage on a wild pet.</summary>
    public void KaiShiZhuaPu()
    {
        Init();
        jieSuanText.Text = "0%";
        hRController.Init();
        chongWuAnimation.Trigger("ChongWu_KaiShi");
        animator.Trigger("ShuYe_ZhanKai");
        Delay(0.4f, ChongWuChuXian);
    }

    /// <summary>Draws the pet and sets the game up for it.</summary>
    public void Init()
    {
        chongWu = Rand.Pick(Roster.keZhuaChongWu);
        chongWuName = chongWu.CWName;
        chongWuNameText.Write(NameAndRarity, PetTexts.NameColor(chongWu));
        chongWuImage.Sprite = chongWu.JingLingTu;
        chongWuShuXingImage.Sprite = chongWu.ShuXingSprite;
        chongWuShuXingText.Text = chongWu.ShuXingString();
        hRController.SetChongWuHP_Max(chongWu.Hp);
        hRController.SetSpeed(0.6f, 0.8f);
        hRController.SetHotRect(0.2f, 0.3f);
    }

    /// <summary>Announces the pet.</summary>
    public void ChongWuChuXian()
    {
        Prompts.SetTiShi("你发现了 " + NameAndRarity);
        Delay(1.7f, IsJiaoXue);
    }

    /// <summary>Shows the instructions.</summary>
    public void IsJiaoXue() => xinShouTiShi.Show();

    /// <summary>Hides the instructions.</summary>
    public void CloseJiaoXue() => xinShouTiShi.Hide();

    /// <summary>Starts the countdown, once.</summary>
    public void Realy()
    {
        if (countingDown)
            return;

        countingDown = true;
        Prompts.SetTiShi("准备!!");
        Delay(2.1f, GO);
    }

    public void GO()
    {
        Prompts.SetTiShi("开始!!");
        Delay(1.5f, GameKaiShi);
    }

    /// <summary>Starts the timing game.</summary>
    public void GameKaiShi()
    {
        zhuaBuUI.Show();
        hRSlider.ZhiZhenMove = true;
    }

    /// <summary>Returns to the hub.</summary>
    public void JinRuGuanKa() => Scenes.Load(SceneNames.Hub);

    protected override void OnStart()
    {
        if (Roster.keZhuaChongWu.Count == 0)
        {
            JinRuGuanKa();
            return;
        }

        shiBaiCiShu = Store.Load(ShiBaiKey, 0);
        App.KeepScreenAwake();
        StartSound();
        KaiShiZhuaPu();
    }
}
