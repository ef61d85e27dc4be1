namespace Vexmoor.Game.Core;

/// <summary>A reward's picture in a well, with its label at "Name/Name_Text".</summary>
public static class RewardCellLayout
{
    /// <summary>The cell starts hidden. It is the picture itself, so its owner may set its sprite.</summary>
    public static Image Build(Sprite? picture = null, string name = "", float size = 132) => Kit.Icon(picture, size).Hidden().With(
        Kit.Box(Faces.Pill, size + 48, 48).Named("Name").At(0, -size / 2 - 26)
            .With(Kit.Text(name, 28, size + 32).Named("Name_Text")));
}
