namespace Vexmoor.Game.Gear;

/// <summary>A skin's icon on the character screen's skin tab.</summary>
public sealed class PiFuIcon : Component, IPooledEntry
{
    /// <summary>The background of a skin not owned, then of an owned one.</summary>
    internal Sprite[] AnNiuSprites = [];

    internal Image PiFuImage = null!, AnNiuImage = null!;
    internal Node XuanZeGO = null!, IsZhuangBeiGO = null!, JiaGeGO = null!;
    internal Label JiaGeText = null!;

    private int playerID, piFuID;

    public PiFu PiFu { get; private set; } = null!;

    /// <summary>Whether the subject wears this skin.</summary>
    public bool IsZhuangBei { get; private set; }

    /// <summary>The skins of a subject: -1 the player, 0 to 5 a hero.</summary>
    public static IReadOnlyList<PiFu> SkinsOf(int subject) =>
        ZhuangBeiPool.Instens.GetHeroPiFuList(subject) ?? (IReadOnlyList<PiFu>)ZhuangBeiPool.Instens.PlayerPiFu;

    /// <summary>Binds the icon to a subject's skin; the first skin's icon selects itself.</summary>
    public void SetPiFuIcon(int PLID, int PFID)
    {
        (playerID, piFuID) = (PLID, PFID);
        PiFu = SkinsOf(PLID)[PFID];
        PanDuanIconNeiRong();
        if (PFID == 0)
            OnClick();
    }

    public void PanDuanIconNeiRong()
    {
        JiaGeText.Text = $"{PiFu.NeedZuanShi}";
        JiaGeGO.Active = PiFu.Level == 0;
        AnNiuImage.Sprite = AnNiuSprites[PiFu.Level == 0 ? 0 : 1];
        PiFuImage.Sprite = PiFu.Icon;
        int worn = playerID == PlayerUIManager.Player
            ? PlayerData.GetInstance().piFuXuanZe
            : HeroPool.Instens.suoYouHero[playerID].piFuXuanZe;
        IsZhuangBeiGO.Active = IsZhuangBei = piFuID == worn;
        PanDuanXuanZe();
    }

    public void PanDuanXuanZe() => XuanZeGO.Active = PlayerUI_PiFu.Instance.DangQianPiFu == this;

    public void OnClick()
    {
        PlayerUI_PiFu.Instance.SetDangQianPiFu(this, IsZhuangBei);
        PlayerUIManager.Instance.YuLanLiHui(PiFu.PiFuSprite);
    }

    public void YinCang() => PlayerUI_PiFu.Instance.AddPiFuIcon(this);
}
