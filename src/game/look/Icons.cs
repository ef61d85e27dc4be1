namespace Vexmoor.Game.Look;

/// <summary>The pictures of the currencies. Other symbols are reached by name through <see cref="Of"/>.</summary>
public static class Icons
{
    public static Sprite Diamond => Resources.Sprite("UI_Icon/UI_ZuanShi");
    public static Sprite Experience => Resources.Sprite("UI_Icon/UI_Exp");
    public static Sprite Wood => Resources.Sprite("UI_Icon/UI_MuCai");
    public static Sprite Ore => Resources.Sprite("UI_Icon/UI_KuangShi");
    public static Sprite Food => Resources.Sprite("UI_Icon/Icon_SiLiao_00");
    public static Sprite Key => Resources.Sprite("UI_Icon/Icon_YaoShi_00");
    public static Sprite Power => Of("Power");
    public static Sprite DemonStone => Of("DemonStone");
    public static Sprite MonsterShard => Of("MonsterShard");
    public static Sprite GemShard => Of("GemShard");
    public static Sprite Coin => Of("Coin");

    /// <summary>A drawing of content/art/Icons.</summary>
    public static Sprite Of(string name) => Resources.Sprite("Icons/" + name);

    public static Sprite Element(ShuXing element) => Of($"Element_{element}");

    /// <summary>The icon of a hero's, a boss's, a pet's or a stone skill.</summary>
    public static Sprite Skill(Enum skill) => Resources.Sprite($"JiNengSprites/{skill}");
}
