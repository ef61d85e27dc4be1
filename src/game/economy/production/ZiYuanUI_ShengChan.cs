namespace Vexmoor.Game.Economy;

/// <summary>The card of the lumber yard or the mine, which also assigns workers (YuanGong).</summary>
public sealed class ZiYuanUI_ShengChan : ZiYuanUI
{
    internal Label renKouFenPeiText = null!;

    public void AddYuanGong(int a)
    {
        Building.Hire(a);
        SetRenKouFenPei();
    }

    public void RemoveYuanGong(int a)
    {
        Building.Dismiss(a);
        SetRenKouFenPei();
    }

    /// <summary>Redraws the worker count.</summary>
    public void SetRenKouFenPei()
    {
        renKouFenPeiText.Text = $"{Building.Workers}/{Building.Level}";
        renKouFenPeiText.Color = Building.Level > 0 && Building.Workers >= Building.Level ? Color.Red : Color.White;
    }

    public override void LevelUP()
    {
        base.LevelUP();
        SetRenKouFenPei();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetRenKouFenPei();
    }
}
