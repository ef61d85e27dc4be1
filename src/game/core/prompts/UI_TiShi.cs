/*
 * Play sets a pooled tip's text and triggers the rise that ends by returning it.
 */
namespace Vexmoor.Game.Core;

/// <summary>A plain tip.</summary>
public sealed class UI_TiShi : Component
{
    internal Animator animator = null!;
    internal Label label = null!;

    public void Play(string text)
    {
        label.Text = text;
        animator.Trigger("TanRuTiShi");
    }
}
