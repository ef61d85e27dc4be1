/*
 * Shows one speech at a time: PlayDuiBai sets the frame, portrait and text before it triggers the
 * animation, and CloseDuiBai triggers the closing one.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A speech bubble with an optional portrait.</summary>
public sealed class BaoShiDuiBaiClass : Component
{
    private const float Margin = 20;
    private const float PortraitMargin = 130;

    internal Animator duiBaiAnimator = null!;
    internal Image touXiangImage = null!, duiBaiKuangImage = null!;
    internal Label duiBaiText = null!;
    internal Sprite[] duiBaiLeiXing = [];

    public void PlayDuiBai(FangXiang fangXiang, Sprite? touXiang, string neiRong)
    {
        duiBaiKuangImage.Sprite = duiBaiLeiXing[(int)fangXiang];
        touXiangImage.Active = touXiang is not null;
        touXiangImage.Sprite = touXiang;
        // In a bubble 640 wide, a portrait leaves the text 640 - 130 - 20 = 490, centred at x =
        // 55; without one it gets 600 at x = 0.
        float left = touXiang is null ? Margin : PortraitMargin;
        duiBaiText.Sized(duiBaiKuangImage.Size.X - left - Margin, duiBaiText.Size.Y).At((left - Margin) / 2, duiBaiText.Position.Y);
        duiBaiText.Text = neiRong;
        duiBaiAnimator.Trigger("PlayDuiBai");
    }

    public void CloseDuiBai() => duiBaiAnimator.Trigger("GuanBi");
}
