namespace Vexmoor.Game.Gear;

/// <summary>What the two inlay lists have in common.</summary>
internal static class InlayChoices
{
    extension(ZhuangBei item)
    {
        /// <summary>The gems of the item's hero and tier, in bag order, inlaid ones included.</summary>
        public List<ShenQiBaoShiClass> FittingGems() =>
            [.. Gems.BagOf(item.heroId).Where(gem => gem.baoShiPinJie == item.pinJie)];

        public bool GemsRaiseHp => item.HpUp > item.DamageUp;

        /// <summary>Inlays a gem and redraws the equipment panel; false when the hole is filled or the gem is inlaid.</summary>
        public bool InlayAndRedraw(ShenQiBaoShiClass gem, byte hole)
        {
            if (!Gems.Inlay(gem, item, hole))
                return false;
            ZhuangBeiManager.Instens.GengXinXinXi();
            ZhuangBeiManager.Instens.GengXinZhuangBeiIconDong();
            return true;
        }
    }
}
