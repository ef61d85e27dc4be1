namespace Vexmoor.Game.Gear;

/// <summary>One cell of the gem bag's grid.</summary>
public sealed class BaoShiGeZi : Component
{
    internal readonly BaoShiIconXuanZe BaoShiIcon = new();

    /// <summary>Shows gem <paramref name="g"/> of bag <paramref name="h"/>, or nothing when there is none.</summary>
    public void SetBaoShi(int h, byte g)
    {
        ShenQiBaoShiClass gem = Gems.BagOf(h).ElementAtOrDefault(g) ?? ShenQiBaoShiDateModel.BaoShi_null;
        BaoShiIcon.Node.Active = gem.baoShiLevel != 0;
        if (gem.baoShiLevel != 0)
            BaoShiIcon.SetBaoShiIcon(gem, h, g);
    }

    protected override void OnDisable()
    {
        BaoShiIcon.Node.Hide();
        BaoShiIcon.CloseXuanZe();
    }
}
