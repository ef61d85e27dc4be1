namespace Vexmoor.Game.Gear;

/// <summary>A row of tabs with a picture over each caption. They keep their places whatever their draw order.</summary>
internal sealed class PictureTabs : Node
{
    private const float Pitch = 156;

    private readonly Action<int> onSelect;

    public PictureTabs(IEnumerable<(Sprite Picture, string Caption)> entries, Action<int> onSelect)
    {
        this.onSelect = onSelect;
        Buttons = [.. entries.Select((entry, index) => Tab(entry.Picture, entry.Caption, () => Select(index)))];
        this.With(Buttons.Select((tab, index) => tab.At((index - (Buttons.Count - 1) / 2f) * Pitch, 0)));
        Light(0);
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>The six heroes; reports the position, from 0.</summary>
    public static PictureTabs Heroes(Action<int> onSelect) => new(
        HeroPool.Instens.suoYouHero.Take(ZhuangBeiPool.HeroCount).Select(hero => (hero.HeroTouXiang, hero.shengWuName)),
        onSelect);

    /// <summary>Acts as a click on a tab does.</summary>
    public void Select(int index)
    {
        Light(index);
        onSelect(index);
    }

    private static Button Tab(Sprite picture, string caption, Action onClick) => Kit.Clickable(null, onClick).Sized(148, 156).With(
        Kit.Icon(picture, 104).At(0, 16),
        Kit.Text(caption, 28, 136).At(0, -48));

    private void Light(int lit)
    {
        foreach (var (index, tab) in Buttons.Index())
            tab.Sprite = Faces.Button(index == lit ? Tone.Gold : Tone.Dark);
    }
}
