namespace Vexmoor.Game.Pets;

/// <summary>A reward card that grants one random evolution stone every time it is shown.</summary>
public sealed class JiangLiJinHuaShi : Component
{
    /// <summary>In the order of <see cref="jinHuaShiSprite"/>.</summary>
    internal static readonly (ShuXing Element, string Text)[] Stones =
    [
        (ShuXing.Feng, "风之石+1"),
        (ShuXing.Shui, "水之石+1"),
        (ShuXing.Huo, "火之石+1"),
        (ShuXing.Di, "地之石+1"),
        (ShuXing.Guang, "光之石+1"),
        (ShuXing.An, "暗之石+1"),
    ];

    internal Sprite[] jinHuaShiSprite = [];
    internal Image jinHuaShiImage = null!;
    internal Label neiRongText = null!;

    protected override void OnEnable()
    {
        int drawn = Rand.Range(0, jinHuaShiSprite.Length);
        jinHuaShiImage.Sprite = jinHuaShiSprite[drawn];
        if (drawn >= Stones.Length)
            return;

        neiRongText.Text = Stones[drawn].Text;
        Player.AddJinHuaShi(Stones[drawn].Element, 1);
    }
}
