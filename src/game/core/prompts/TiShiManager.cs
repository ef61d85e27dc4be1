namespace Vexmoor.Game.Core;

/// <summary>A scene's prompt service: tips, notices, the text panel and the forced dialog.</summary>
public sealed class TiShiManager : Component
{
    /// <summary>Width of the text panel and of the forced dialog.</summary>
    public const float Kuan = 900;
    public const float HMin = 600;
    public const float HMax = 900;

    private const int LongestCentredText = 60;

    /// <summary>The templates of the plain tip, the item tip and the text tip.</summary>
    internal Func<UI_TiShi> tiShiPrefabs = null!;
    internal Func<TiShi_R> tiShi_R_Prefabs = null!;
    internal Func<UI_TiShi_R_WenBen> tiShi_R_WenBen_Prefabs = null!;

    internal readonly ObjectPool<UI_TiShi> tiShiPool;
    internal readonly ObjectPool<TiShi_R> tiShiPool_R;
    internal readonly ObjectPool<UI_TiShi_R_WenBen> tiShiPool_R_WenBen;

    /// <summary>The parents of the plain and the right-hand tips, and the saving indicator.</summary>
    internal Node fuJi = null!, fuJi_R = null!, SaveTiShiGO = null!;

    /// <summary>The error tip and the corner notice.</summary>
    internal Animator tiShiCuoWuAnimator = null!, ZuoShangJiaoAnimator = null!;
    internal Label tiShiText = null!, ZuoShangText_00 = null!, ZuoShangText_01 = null!;

    /// <summary>The text panel and its rectangle.</summary>
    internal Node wenBenTiShiGO = null!, WenBenUIRT = null!;
    internal Label wenBenBiaoTiText = null!, wenBenNeiRongText = null!;

    /// <summary>The forced dialog and its rectangle.</summary>
    internal Node QiangZhiTiShi = null!, QiangZhiTiShiRT = null!;
    internal Label qiangZhiBiaoTiText = null!, qiangZhiNeiRongText = null!, ButtonText_L = null!, ButtonText_R = null!;
    internal Button myButton_L = null!, myButton_R = null!;
    private ButtonCallBack? buttonCallBack_L, buttonCallBack_R;

    /// <summary>Moves the tips and notices off what the player must see.</summary>
    internal NoticeLane lane = null!;

    /// <summary>Registers at once, so that the scene's other components may prompt while they are being created.</summary>
    public TiShiManager()
    {
        tiShiPool = new(() => tiShiPrefabs());
        tiShiPool_R = new(() => tiShi_R_Prefabs());
        tiShiPool_R_WenBen = new(() => tiShi_R_WenBen_Prefabs());
        Run.Register(this);
    }

    /// <summary>The current scene's service; every scene has one.</summary>
    public static TiShiManager Instens => Run.Get<TiShiManager>();

    /// <summary>The height of a panel whose text has the given length.</summary>
    public static float GetGaoDu(int length) => length < 160 ? HMin : Math.Min(HMax, HMin + (length - 160) / 20 * 60);

    /// <summary>A plain tip; any number can show at once.</summary>
    public void SetTiShi(string text)
    {
        tiShiPool.Take(fuJi).Play(text);
        PlaceStack(fuJi);
    }

    /// <summary>The single error tip; a new text replaces the one showing.</summary>
    public void SetCuoWuTiShi(string text)
    {
        tiShiCuoWuAnimator.Trigger("TanRuTiShi");
        tiShiText.Text = text;
        lane.Place(tiShiCuoWuAnimator.Node);
    }

    /// <summary>An item tip at the right edge.</summary>
    public void SetTiShi_R(Sprite? icon, bool shine, string level, string title, string amount, string hint)
    {
        tiShiPool_R.Take(fuJi_R).Play(icon, shine, level, title, amount, hint);
        PlaceStack(fuJi_R);
    }

    /// <summary>A text tip at the right edge.</summary>
    public void SetTiShi_R_WenBen(Sprite? icon, bool exclamation, string title, string body)
    {
        tiShiPool_R_WenBen.Take(fuJi_R).Play(icon, exclamation, title, body);
        PlaceStack(fuJi_R);
    }

    /// <summary>
    /// A fast run of wins, or of forging, brings more lines than the room on the screen beside the controls holds; rather
    /// than cover the heroes' cards, the side buttons or the other notices, or leave the screen, the oldest lines give way
    /// to the newest. A last line with no place off the controls and the panel's title ends too.
    /// </summary>
    private void PlaceStack(Node stack) => MakeWay(stack, lane.Place(stack));

    /// <summary>Ends a stack's oldest lines, as it stands, until it is clear; the lane also asks it once a frame.</summary>
    /// <remarks>It allocates nothing, as it may run in every frame.</remarks>
    internal void MakeWay(Node stack, Standing standing)
    {
        for (; standing != Standing.Clear; standing = lane.Place(stack))
        {
            (Node? oldest, int shown) = (null, 0);
            IReadOnlyList<Node> lines = stack.Children;
            for (int i = 0; i < lines.Count && shown < 2; i++)
            {
                if (lines[i].Shown)
                    (oldest, shown) = (oldest ?? lines[i], shown + 1);
            }

            if ((standing == Standing.Aside && shown <= 1) || oldest is null || !GiveWay(oldest))
                break;
        }
    }

    /// <summary>Ends a line of a stack early.</summary>
    private bool GiveWay(Node line)
    {
        if (line.FindComponent<UI_TiShi>() is { } tip)
            tiShiPool.Return(tip);
        else if (line.FindComponent<TiShi_R>() is { } item)
            tiShiPool_R.Return(item);
        else if (line.FindComponent<UI_TiShi_R_WenBen>() is { } text)
            tiShiPool_R_WenBen.Return(text);
        else
            return false;
        return true;
    }

    /// <summary>The notice in the top left corner, or as near it as the counters and controls leave room.</summary>
    public void SetTiShi_ZS(string title, string text, Color color)
    {
        ZuoShangText_00.Text = title;
        ZuoShangText_01.Text = text;
        ZuoShangText_01.Color = color;
        ZuoShangJiaoAnimator.Trigger("Play");
        lane.Place(ZuoShangJiaoAnimator.Node);
    }

    /// <summary>A titled text panel.</summary>
    public void SetWenBenTiShi(string title, string body)
    {
        wenBenBiaoTiText.Text = title;
        Fill(WenBenUIRT, wenBenNeiRongText, body);
        wenBenTiShiGO.Show();
    }

    public void CloseWenBenTiShi() => wenBenTiShiGO.Hide();

    /// <summary>The forced dialog without buttons: the player cannot close it.</summary>
    public void SetQiangZhiTiShi(string title, string body)
    {
        qiangZhiBiaoTiText.Text = title;
        Fill(QiangZhiTiShiRT, qiangZhiNeiRongText, body);
        QiangZhiTiShi.Show();
        myButton_L.Active = myButton_R.Active = false;
    }

    /// <summary>The forced dialog with one button. It stays open until an action closes it.</summary>
    public void SetQiangZhiTiShi(string title, string body, string rightLabel, ButtonCallBack? right)
    {
        SetQiangZhiTiShi(title, body);
        myButton_R.Show();
        ButtonText_R.Text = rightLabel;
        buttonCallBack_R = right;
    }

    /// <summary>The forced dialog with two buttons. It stays open until an action closes it.</summary>
    public void SetQiangZhiTiShi(
        string title, string body, string leftLabel, ButtonCallBack? left, string rightLabel, ButtonCallBack? right)
    {
        SetQiangZhiTiShi(title, body, rightLabel, right);
        myButton_L.Show();
        ButtonText_L.Text = leftLabel;
        buttonCallBack_L = left;
    }

    public void CloseQiangZhiTiShi() => QiangZhiTiShi.Hide();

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

    private static void Fill(Node rectangle, Label label, string body)
    {
        rectangle.Size = new Vector2(Kuan, GetGaoDu(body.Length));
        label.Text = body;
        label.Align = body.Length > LongestCentredText ? Align.Start : Align.Middle;
    }
}
