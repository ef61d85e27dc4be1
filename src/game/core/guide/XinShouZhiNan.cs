namespace Vexmoor.Game.Core;

/// <summary>The beginner's guide: pages of a picture and a text.</summary>
public sealed class XinShouZhiNan : Component
{
    /// <summary>The page shown, from 1.</summary>
    public int yeShu = 1;

    internal Image iconImage = null!;
    internal Label neiRongText = null!, yeMianText = null!;
    internal Sprite[] iconSprite = [];
    internal string[] neiRongString = [];

    public void SetText()
    {
        iconImage.Sprite = iconSprite[yeShu - 1];
        neiRongText.Text = neiRongString[yeShu - 1];
        yeMianText.Text = $"{yeShu}/{iconSprite.Length}";
    }

    /// <summary>The next page.</summary>
    public void AddYeMian() => Turn(1);

    /// <summary>The previous page.</summary>
    public void JianYeMian() => Turn(-1);

    protected override void OnStart() => SetText();

    private void Turn(int pages)
    {
        yeShu = Math.Clamp(yeShu + pages, 1, iconSprite.Length);
        SetText();
    }
}
