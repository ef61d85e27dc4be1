namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The parts of a drafted character card.</summary>
public sealed class JiaoSe : Component
{
    public Image? frameImage, classImage, equipmentImage, portraitImage;
    public Label? rankText, attackText, hpText;
}

/// <summary>The parts of a drafted stage preview; the game's own is <see cref="UI_GuanKaYuLan"/>.</summary>
public sealed class GuanKaYuLanUI : Component
{
    public Label? stageText, bossNameText, bossHpText, bestTimeText;
    public Button? leftButton, rightButton, startButton, normalButton, eliteButton;
}

/// <summary>Holds a key text that nothing enciphers with; the game's cipher is <see cref="JiaMi"/>.</summary>
public sealed class DESEncrypt
{
    private string key = GameSettings.Current.Developer.KeyText;

    public static string Key { get => Run.Own<DESEncrypt>().key; set => Run.Own<DESEncrypt>().key = value; }
}

/// <summary>The record of a drafted fishing game: bait and stamina.</summary>
public sealed class Date_DiaoYu
{
    public uint DateID, YuErCount, ZhuaQiuYinTiLi;
}
