namespace Vexmoor.Game.Pets;

/// <summary>A daily egg. Its colour is kept on the device, so that it looks the same all day.</summary>
public sealed class Dan : Component
{
    /// <summary>The egg's index among the roster's egg flags.</summary>
    internal int danID;
    internal Image[] danImage = [];
    internal Animator animator = null!;
    internal Image chongWuImage = null!;
    internal Color color = Color.White;

    /// <summary>The pet last hatched.</summary>
    internal ChongWuClass? chongWu;
    private bool isOpen;

    /// <summary>The egg has been smashed today.</summary>
    public bool IsOpen => isOpen;

    /// <summary>Where older installations kept the colour.</summary>
    private string PlainKey => $"ChongWuDanYanSe{danID:00}_Key";

    private string danYanSe_Key_New => JiaMi.Encrypt_New(PlainKey, GameSettings.Current.Keys.PetEggs);

    /// <summary>Smashes the egg.</summary>
    public void ZaDan()
    {
        isOpen = true;
        Roster.ZaDan(danID);
        animator.Trigger("ZaKai");
        GetSuiJiChongWu();
    }

    /// <summary>Hatches and grants a random catchable pet.</summary>
    public void GetSuiJiChongWu()
    {
        chongWu = Rand.Pick(Roster.keZhuaChongWu);
        Roster.ZhuBuChengGong(chongWu);
        Prompts.SetTiShi("恭喜获得" + chongWu.CWName);
        chongWuImage.Sprite = chongWu.JingLingTu;
        chongWuImage.Component<Animator>().Trigger("ZaKai");
    }

    /// <summary>Reads whether the egg is open, and its colour.</summary>
    public void Load()
    {
        isOpen = Roster.danIsOpens[danID];
        string key = danYanSe_Key_New;
        if (!Store.Exists(key) && Store.Exists(PlainKey))
        {
            Store.Save(key, Store.Load(PlainKey, Color.White));
            Store.Delete(PlainKey);
        }

        color = Store.Load(key, Color.White);
    }

    public void SetColor()
    {
        foreach (Image image in danImage)
            image.Color = color;
    }

    /// <summary>Draws and stores the colour of a new day's egg.</summary>
    public void ChongZhiDan()
    {
        color = new Color(Rand.Range(0f, 1f), Rand.Range(0f, 1f), Rand.Range(0f, 1f));
        Store.Save(danYanSe_Key_New, color);
        DongHua();
    }

    /// <summary>Poses the egg as open or as waiting.</summary>
    public void DongHua() => animator.Trigger(isOpen ? "YiKai" : "DaiJi");

    /// <inheritdoc cref="DongHua"/>
    public void IsZaKan() => DongHua();

    internal void Refresh()
    {
        Load();
        SetColor();
        DongHua();
    }

    protected override void OnEnable() => Refresh();
}
