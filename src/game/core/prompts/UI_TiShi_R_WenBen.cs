/*
 * Fills a pooled text tip and starts the slide that ends by returning it to its pool.
 */
namespace Vexmoor.Game.Core;

/// <summary>A text tip: icon, exclamation mark, title and body.</summary>
public sealed class UI_TiShi_R_WenBen : Component
{
    internal Node RT = null!, TanHaoGO = null!;
    internal Animator DongHua = null!;
    internal Image IconImage = null!;
    internal Label BiaoTiText = null!, NeiRongText = null!;

    public void Play(Sprite? icon, bool exclamation, string title, string body)
    {
        // Whole division adds 26 of height per full 12 characters: 11 keep 120, 30 give 172.
        RT.Size = new Vector2(480, 120 + body.Length / 12 * 26);
        IconImage.Sprite = icon;
        TanHaoGO.Active = exclamation;
        BiaoTiText.Text = title;
        NeiRongText.Text = body;
        DongHua.Trigger("Play");
    }
}
