namespace Vexmoor.Game.Gear;

/// <summary>The battle's costume panel, which its buttons fill. No scene places it.</summary>
public sealed class FuZhuangManager : Component
{
    internal Label heroName_Text = null!, name_Text = null!, neiRong_Text = null!;
    internal Image fuZhuang_Image = null!;
    internal Button zhuangBeiButton = null!;
    internal Node yiZhuangBeiGO = null!;

    /// <summary>A buy button for each costume button.</summary>
    internal Button[] buyButtonShuZu = [];

    /// <summary>The number of the selected costume button.</summary>
    internal int xuanZeID;

    /// <summary>Shows a costume of a hero who is not recruited.</summary>
    public void WeiJieSuo(Sprite picture) => Show("???", "???", "未解锁", picture, Color.Black);

    /// <summary>Shows a costume for sale, with its own buy button (counted from 1).</summary>
    public void SetBuyContent(string heroName, PiFu skin, Sprite picture, int gouMaiButtonID)
    {
        Show(heroName, skin.PiFuName, skin.PiFuMiaoShu, picture, Color.White);
        Button buy = buyButtonShuZu[gouMaiButtonID - 1];
        buy.Show();
        buy.Find<Label>("ZB_JiaGe/Text").Text = $"{skin.NeedZuanShi}";
    }

    /// <summary>Shows a costume that can be worn.</summary>
    public void SetContent(string heroName, PiFu skin, Sprite picture, bool worn)
    {
        Show(heroName, skin.PiFuName, skin.PiFuMiaoShu, picture, Color.White);
        yiZhuangBeiGO.Active = worn;
        zhuangBeiButton.Active = !worn;
    }

    private void Show(string heroName, string name, string description, Sprite picture, Color tint)
    {
        heroName_Text.Text = heroName;
        name_Text.Text = name;
        neiRong_Text.Text = description;
        fuZhuang_Image.Sprite = picture;
        fuZhuang_Image.Color = tint;
        Array.ForEach(buyButtonShuZu, buy => buy.Hide());
        yiZhuangBeiGO.Active = zhuangBeiButton.Active = false;
    }
}
