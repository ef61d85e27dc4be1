/*
 * Reuses one panel for every message: the constructor installs the body and optional buttons, and
 * each Open resizes, refills and lays them out again before showing the panel.
 */
namespace Vexmoor.Game.Core;

/// <summary>A titled text in a panel that is sized for each message, above an optional row of buttons.</summary>
public sealed class MessagePanel : Component
{
    private const int LongestCentredText = 60;
    private readonly Panel panel;
    private readonly Label body = Kit.Message("", 0, 0, 38);
    private readonly Node? buttons;

    public MessagePanel(Panel panel, Node? buttons = null)
    {
        (this.panel, this.buttons) = (panel, buttons);
        panel.Body(buttons is null ? [body] : [body, buttons]).Attach(this);
    }

    public void Open(string title, string text, float width, float height)
    {
        float footer = buttons is null ? 0 : 132;
        panel.Resize(width, height);
        panel.Title.Text = title;
        body.Text = text;
        body.Align = text.Length > LongestCentredText ? Align.Start : Align.Middle;
        // At height 560 with buttons the text is 296 high, centred at 48, and the row sits at
        // -178.
        body.Sized(width - 108, height - 132 - footer).At(0, footer / 2 - 18);
        buttons?.At(0, 102 - height / 2);
        panel.Show();
    }
}
