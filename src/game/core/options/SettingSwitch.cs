namespace Vexmoor.Game.Core;

/// <summary>A button of the settings panel that shows and flips one setting.</summary>
public abstract class SettingSwitch : Component
{
    /// <summary>The on look, then the off look.</summary>
    internal Sprite[] anNiuSprite = [];
    internal Label anNiuText = null!;

    /// <summary>The caption while on, then while off.</summary>
    protected abstract string[] Captions { get; }

    /// <summary>0 on, 1 off. A stored value that is neither leaves the switch as it is.</summary>
    protected abstract int Off { get; }

    private Button myButton => (Button)Node;
    private Image anNiuImage => myButton;

    public virtual void OnClick()
    {
        if (Off is 0 or 1)
            Switch(on: Off == 1);
        Paint();
    }

    protected abstract void Switch(bool on);

    protected override void OnStart()
    {
        myButton.Clicked += OnClick;
        Paint();
    }

    private void Paint()
    {
        if (Off is not (0 or 1))
            return;
        anNiuText.Text = Captions[Off];
        anNiuImage.Sprite = anNiuSprite[Off];
    }
}
