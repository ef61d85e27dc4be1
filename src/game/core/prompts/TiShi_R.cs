/*
 * Fills one pooled item tip and starts its slide, whose end hands the tip back to its pool. Play
 * sets every part anew, since a reused tip still holds its last content.
 */
namespace Vexmoor.Game.Core;

/// <summary>An item tip: icon, level, title, amount and hint.</summary>
public sealed class TiShi_R : Component
{
    internal Node RT = null!, ShanGuangGO = null!;
    internal Animator DongHua = null!;
    internal Image IconImage = null!;
    internal Label LevelText = null!, BiaoTiText = null!, ShuLiangText = null!, TiShiText = null!;

    public void Play(Sprite? icon, bool shine, string level, string title, string amount, string hint)
    {
        // The plate grows 20 for each title character past the fourth: 4 give 300, 7 give 360. The
        // new size makes the plate place its parts again.
        RT.Size = new Vector2(300 + Math.Max(0, title.Length - 4) * 20, 90);
        IconImage.Sprite = icon;
        IconImage.Active = icon is not null;
        ShanGuangGO.Active = shine;
        (LevelText.Text, LevelText.Active) = (level, level != "");
        (TiShiText.Text, TiShiText.Active) = (hint, hint != "");
        BiaoTiText.Text = title;
        ShuLiangText.Text = amount;
        DongHua.Trigger("Play");
    }
}
