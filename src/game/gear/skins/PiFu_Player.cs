/*
 * Adapts the base skin to the player by replacing what it derives from a hero id. Texts and
 * pictures are chosen on each read, so a new avatar shows at the next redraw. Buying and loading
 * stay in PiFu and reach the save through OwnedFlags.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A skin of the player, which multiplies tap damage. Its texts and pictures follow the chosen avatar.</summary>
public sealed class PiFu_Player(SkinRow row) : PiFu(row)
{
    public override string PiFuName => ByAvatar(Row.piFuName, Row.piFuName_01, Row.piFuName_02);
    public override string PiFuMiaoShu => ByAvatar(Row.piFuMiaoShu, Row.piFuMiaoShu_01, Row.piFuMiaoShu_02);
    public override Sprite PiFuSprite => Resources.Sprite($"HeroSprites/Player_{Avatar:00}_{PiFuId:00}");
    public override Sprite Icon => Resources.Sprite($"HeroSprites/Icon_PlayerPiFu_{Avatar:00}_{PiFuId:00}");

    /// <summary>
    /// The base property indexes by HeroId - 1, which would be -1 for a player skin.
    /// </summary>
    protected override uint[] OwnedFlags => ShuJuDate.Instance.zhuJiaoDate.PlayerPiFus;

    private static int Avatar => PlayerData.GetInstance().playerXingBie;

    private static string ByAvatar(string first, string second, string third) => Avatar switch
    {
        0 => first,
        1 => second,
        _ => third,
    };
}
