namespace Vexmoor.Game.Core;

/// <summary>The stock looks of the shared widgets, each reached through its component's name.</summary>
public static class WidgetLayouts
{
    extension(XianShiZiYuan)
    {
        /// <summary>A counter capsule that follows a stock by itself.</summary>
        public static Image Counter(Stock stock, Sprite icon, float width = 300)
        {
            var counter = new XianShiZiYuan { ID = (int)stock };
            return Kit.Counter(icon, out counter.text, width).Attach(counter);
        }
    }

    extension(DianJiTiShi)
    {
        /// <summary>A help button that explains something.</summary>
        public static Button Help(string title, string text) =>
            Kit.Help(null).Attach(new DianJiTiShi { biaoTi = title, neiRong = text });
    }

    extension(ZDLicon)
    {
        /// <summary>The combat-power badge.</summary>
        public static Button Badge(float size)
        {
            var badge = new ZDLicon { icon = [.. Enumerable.Range(0, 10).Select(rank => Icons.Of($"PowerBadge_{rank}"))] };
            return Kit.Clickable(null, null).Sized(size, size).Named("PowerBadge").Out(out badge.image).Attach(badge);
        }
    }
}
