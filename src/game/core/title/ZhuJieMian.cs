namespace Vexmoor.Game.Core;

/// <summary>The title screen.</summary>
public sealed class ZhuJieMian : Component
{
    private const float SkipAfterSeconds = 6;

    /// <summary>The age-notice and skip buttons, the canvas that plays the opening story, and the cloud-save panel.</summary>
    internal Node ShiLingButtonGO = null!, tiaoGuoButtonGO = null!, CanvasGO = null!, YunCunDangUI = null!;

    /// <summary>The user-agreement tick.</summary>
    internal Toggle YongHuXieYi = null!;
    internal Label banBenText = null!;
    internal readonly AudioChannel BGM = new() { Loop = true };
    private int isJingYin;

    private Animator dongHua_Animator => CanvasGO.Component<Animator>();

    /// <summary>Skips the opening story.</summary>
    public void TiaoGuoJuQing()
    {
        dongHua_Animator.Trigger("DongHua_TiaoGuo");
        YinCangAnNiu();
    }

    /// <summary>Hides the skip button.</summary>
    public void YinCangAnNiu() => tiaoGuoButtonGO.Hide();

    /// <summary>Offers a new player to skip the story, and skips it for everyone else.</summary>
    public void XianShiAnNiu()
    {
        YongHuXieYi.IsOn = true;
        if (ShuJuDate.Instance.zhuJiaoDate.TapLevel < 2)
            tiaoGuoButtonGO.Show();
        else
            TiaoGuoJuQing();
    }

    /// <summary>Opens the user agreement.</summary>
    public void ChaKanXieYi() => App.OpenUrl(GameSettings.Current.AgreementUrl);

    /// <summary>Shows the age-rating notice.</summary>
    public void ShiLingTiShi() => AgeNotice.Show();

    public void StartGame()
    {
        if (YongHuXieYi.IsOn)
            Scenes.Load(SceneNames.Loading);
        else
            Prompts.SetCuoWuTiShi("请阅读并同意《用户协议》，才可以继续游戏");
    }

    public void OpenYunCunDangUI() => YunCunDangUI.Show();

    protected override void OnStart()
    {
        FangChenMiManager.Instance.OpenPlayTiShi_Time();
        ShiLingButtonGO.Active = Player.IsKaiQiFangChenMi == 1;
        PlayerDataModel.Init();
        App.KeepScreenAwake();
        isJingYin = MuteSetting.Stored;
        BGM.Mute = isJingYin == 1;
        BGM.Play();
        YinCangAnNiu();
        banBenText.Text = "版本：" + App.Version;
        Delay(SkipAfterSeconds, XianShiAnNiu);
    }
}
