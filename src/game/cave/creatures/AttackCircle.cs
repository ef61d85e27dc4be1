namespace Vexmoor.Game.Cave;

/// <summary>What the attack circles of monsters and of the party share: a look for each of four sizes.</summary>
internal static class AttackCircle
{
    public static Sprite[] Looks(Color color) =>
    [
        .. Enumerable.Range(4, 4).Select(rim =>
            new BoxSprite(color.WithAlpha(0.08f), 9999) { Outline = color.WithAlpha(0.7f), OutlineWidth = rim }),
    ];

    public static void Resize(Image circle, Sprite[] looks, float diameter)
    {
        circle.Sized(diameter, diameter).Sprite = diameter switch
        {
            > 704 => looks[3],
            > 448 and < 704 => looks[2],
            > 224 and < 448 => looks[1],
            < 224 => looks[0],
            _ => circle.Sprite,
        };
    }
}
