namespace Vexmoor.Game.Pets;

/// <summary>The pet screen: the owned pets, and the selected one with its level-up, evolution and carrying.</summary>
public sealed partial class ChongWuUIManager_New : Component
{
    internal ChongWuJinHuaXianShi XianShiUI = null!;
    internal Button ShuoMingButton = null!, LevelUpButton = null!, JinHuaButton = null!;
    internal Button XieDaiButton = null!, FangDaJingButton = null!;
    internal Animator TiShiDongHua = null!;
    internal Label TiShiDongHuaText = null!;

    /// <summary>The selected pet.</summary>
    private ChongWuClass? xuanZeChongWu;

    public ChongWuUIManager_New()
    {
        ChongWuIconPool = new(() => ChongWuUIPrefab());
        ShuXingTiaoPool = new(() => ShuXingTiaoPrefab());
        Run.Register(this);
    }

    public static ChongWuUIManager_New Instance => Run.Get<ChongWuUIManager_New>();

    /// <summary>Selects a pet, or none, and lists all owned pets.</summary>
    public void OpenChongWuXinXi(ChongWuClass? chongWu)
    {
        xuanZeChongWu = chongWu;
        selectionHint.Active = chongWu is null;
        SetChongWuLieBiao(0);
        if (chongWu is not null && XuanZeChongWuUI is { } icon)
            (LieBiaoFuJi.Parent as ScrollView)?.Reveal(icon.Node);
    }

    public void LevelUp()
    {
        if (xuanZeChongWu is null || !xuanZeChongWu.LevelUp())
            return;

        Announce("等级提升");
        RefreshSelection();
    }

    /// <summary>Evolves the selected pet and shows the change.</summary>
    public void JinHua()
    {
        Sprite? before = LiHuiImage.Sprite;
        if (xuanZeChongWu is null || !xuanZeChongWu.JinHuaUp())
            return;

        Announce("进化!!");
        XianShiUI.JinHua(before, xuanZeChongWu.JingLingTu, xuanZeChongWu.CWName);
        RefreshSelection();
    }

    /// <summary>Carries the selected pet, or stops carrying it.</summary>
    public void XieDai()
    {
        if (xuanZeChongWu is null)
            return;

        if (xuanZeChongWu.xieDai == 1)
            xuanZeChongWu.QuXiaoXieDai();
        else
            xuanZeChongWu.XieDaiChongWu();
        ChongWuZhanDou.FollowCarriedPet();
        RefreshSelection();

        // The selected pet may be filtered out, and then has no icon to take the tag over.
        xieDaiChongWuUI?.GengXinIcon();
    }

    /// <summary>Shows the rules.</summary>
    public void OpenShuoMing() => Prompts.SetWenBenTiShi(PetRules.Title, PetRules.Current);

    /// <summary>Shows the selected pet's picture enlarged.</summary>
    public void ZhanShiLiHui()
    {
        if (xuanZeChongWu is not null)
            XianShiUI.ZhanShi(xuanZeChongWu.JingLingTu, xuanZeChongWu.CWName);
    }

    public void CloseUI(Node panel)
    {
        panel.Hide();
        Time.Scale = 1;
    }

    protected override void OnEnable() => XiaLaCaiDan.Value = 0;

    protected override void OnStart()
    {
        XiaLaCaiDan.Changed += GuoLv;
        LevelUpButton.Clicked += LevelUp;
        JinHuaButton.Clicked += JinHua;
        XieDaiButton.Clicked += XieDai;
        ShuoMingButton.Clicked += OpenShuoMing;
        FangDaJingButton.Clicked += ZhanShiLiHui;
    }

    private static T Append<T>(T entry, Node list) where T : Component
    {
        list.Add(entry.Node).Show();
        return entry;
    }

    private void Announce(string text)
    {
        TiShiDongHuaText.Text = text;
        TiShiDongHua.Trigger("Play");
    }

    private void RefreshSelection()
    {
        XuanZeChongWuUI?.GengXinIcon();
        ShuaXinMianBan();
    }
}
