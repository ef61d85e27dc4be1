/*
 * Builds the free-reward panel once and adds the hub menu button that opens and closes it. Each
 * offer and the advert counter pair a component with the nodes it drives, and out parameters put
 * those nodes into the component's fields. The components then keep captions, colours and counts
 * current by themselves.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the free rewards: a stall with one gift on each cushion, and the count of adverts left.</summary>
public static class FreeRewardLayout
{
    public static void Mount(HubScene hub)
    {
        Panel stall = hub.AddPanel(Stall());
        hub.AddMenuButton(Icons.Of("Video"), "免费奖励", () => hub.Controller.OpenCloseUI(stall), HubMenu.Left);
    }

    private static Panel Stall() => new Panel("免费奖励", 1000, 980).Body(
        Kit.Box(Resources.Sprite("Online/GiftStall"), 912, 680).At(0, 70).With(
            Offer(FreeZuanShi.Diamonds, Icons.Diamond, "钻石").At(-300, 0),
            Offer(FreeZuanShi.Keys, Icons.Key, "神秘钥匙"),
            Offer(FreeZuanShi.Food, Icons.Food, "宠物饲料").At(300, 0)),
        Kit.Row(24, Kit.Text("今日剩余次数", 38, 250), Counter()).At(0, -336),
        Kit.Text("激活生命树后，无需观看视频即可领取", 32, 900).Tinted(Palette.Muted).At(0, -416));

    private static Node Offer(int freeID, Sprite gift, string name)
    {
        var offer = new FreeZuanShi(freeID);
        // Attach runs before the arguments of With are evaluated, so the offer's label and button
        // are still null at that moment; FreeZuanShi first uses them in OnStart.
        return new Node(name).Attach(offer).With(
            Kit.Icon(gift, 200).At(0, 66).Bobbing(),
            Kit.Heading("", 52, 140).At(76, -4).Out(out offer.zuanShiShuText),
            Kit.Text(name, 38, 260).At(0, -156),
            Kit.Button("", offer.GuanKanGuangGao, Tone.Green, 256).At(0, -256).Out(out offer.freenZuanShiButton));
    }

    private static Image Counter()
    {
        var display = new GGCiShuXianShi { iconSprites = [Icons.Of("Video"), Resources.Sprite("Online/VideoUsedUp")] };
        Image counter = Kit.Counter(display.iconSprites[0], out display.text, 200);
        // Text and icon are both filled before Attach, since the component's OnStart writes to
        // both.
        display.iconImage = counter.Find<Image>("Icon");
        return counter.Attach(display);
    }
}
