namespace Vexmoor.Game.Core;

/// <summary>A scene's prompt service: tips, notices, the text panel and the forced dialog.</summary>
public sealed class TiShiManager : Component
{
    /// <summary>Width of the text panel and of the forced dialog.</summary>
    public const float Kuan = 900;
    public const float HMin = 600;
    public const float HMax = 900;

    internal ObjectPool<UI_TiShi> tiShiPool = null!;
    internal ObjectPool<TiShi_R> tiShiPool_R = null!;
    internal ObjectPool<UI_TiShi_R_WenBen> tiShiPool_R_WenBen = null!;
    internal Node fuJi = null!, fuJi_R = null!, SaveTiShiGO = null!;
    internal Animator tiShiCuoWuAnimator = null!, ZuoShangJiaoAnimator = null!;
    internal Label tiShiText = null!, ZuoShangText_00 = null!, ZuoShangText_01 = null!;
    internal MessagePanel wenBenTiShiGO = null!, QiangZhiTiShi = null!;
    internal Button myButton_L = null!, myButton_R = null!;
    private ButtonCallBack? buttonCallBack_L, buttonCallBack_R;

    /// <summary>Registers at once, so that the scene's other components may prompt while they are being created.</summary>
    public TiShiManager() => Run.Register(this);

    /// <summary>The current scene's service; every scene has one.</summary>
    public static TiShiManager Instens => Run.Get<TiShiManager>();

    /// <summary>The height of a panel whose text has the given length.</summary>
    public static float GetGaoDu(int length) => length < 160 ? HMin : Math.Min(HMax, HMin + (length - 160) / 20 * 60);

    /// <summary>A plain tip; any number can show at once.</summary>
    public void SetTiShi(string text) => tiShiPool.Take(fuJi).Play(text);

    /// <summary>The single error tip; a new text replaces the one showing.</summary>
    public void SetCuoWuTiShi(string text)
    {
        tiShiCuoWuAnimator.Trigger("TanRuTiShi");
        tiShiText.Text = text;
    }

    /// <summary>An item tip at the right edge.</summary>
    public void SetTiShi_R(Sprite? icon, bool shine, string level, string title, string amount, string hint) =>
        tiShiPool_R.Take(fuJi_R).Play(icon, shine, level, title, amount, hint);

    /// <summary>A text tip at the right edge.</summary>
    public void SetTiShi_R_WenBen(Sprite? icon, bool exclamation, string title, string body) =>
        tiShiPool_R_WenBen.Take(fuJi_R).Play(icon, exclamation, title, body);

    /// <summary>The notice in the top left corner.</summary>
    public void SetTiShi_ZS(string title, string text, Color color)
    {
        ZuoShangText_00.Text = title;
        ZuoShangText_01.Text = text;
        ZuoShangText_01.Color = color;
        ZuoShangJiaoAnimator.Trigger("Play");
    }

    /// <summary>A titled text panel.</summary>
    public void SetWenBenTiShi(string title, string body) => wenBenTiShiGO.Open(title, body, Kuan, GetGaoDu(body.Length));

    public void CloseWenBenTiShi() => wenBenTiShiGO.Node.Hide();

    /// <summary>The forced dialog without buttons: the player cannot close it.</summary>
    public void SetQiangZhiTiShi(string title, string body)
    {
        QiangZhiTiShi.Open(title, body, Kuan, GetGaoDu(body.Length));
        myButton_L.Active = myButton_R.Active = false;
    }

    /// <summary>The forced dialog with one button. It stays open until an action closes it.</summary>
    public void SetQiangZhiTiShi(string title, string body, string rightLabel, ButtonCallBack? right)
    {
        SetQiangZhiTiShi(title, body);
        myButton_R.Show();
        myButton_R.Caption.Text = rightLabel;
        buttonCallBack_R = right;
    }

    /// <summary>The forced dialog with two buttons. It stays open until an action closes it.</summary>
    public void SetQiangZhiTiShi(string title, string body, string leftLabel, ButtonCallBack? left, string rightLabel, ButtonCallBack? right)
    {
        SetQiangZhiTiShi(title, body, rightLabel, right);
        myButton_L.Show();
        myButton_L.Caption.Text = leftLabel;
        buttonCallBack_L = left;
    }

    public void CloseQiangZhiTiShi() => QiangZhiTiShi.Node.Hide();

    /// <summary>Shows an outside service's screen above the scene and its dialogs, but below the tips.</summary>
    public void Cover(Node screen)
    {
        Node.Add(screen).SiblingIndex = fuJi_R.SiblingIndex;
        screen.Show();
    }

    /// <summary>Shows or hides the saving indicator.</summary>
    public void SetSaveTiShi(bool shown) => SaveTiShiGO.Active = shown;

    protected override void OnStart()
    {
        myButton_L.Clicked += () => buttonCallBack_L?.Invoke();
        myButton_R.Clicked += () => buttonCallBack_R?.Invoke();
    }
}
