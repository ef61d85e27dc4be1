namespace Vexmoor.Game.Online;

/// <summary>The hub's buttons for the announcement and the version notes.</summary>
public static class NoticeLayout
{
    public static void Mount(HubScene hub)
    {
        MountVersion(hub);
        MountAnnouncement(hub);
    }

    private static void MountVersion(HubScene hub)
    {
        var version = new BanBenNeiRong();
        hub.AddMenuButton(Icons.Of("Info"), "游戏版本", null, HubMenu.Left).Attach(version).Out(out version.MyButton);

        // The caption grows a second line when there is a newer version.
        version.anNiuText = version.MyButton.Caption.Wrapped().Sized(144, 76);
    }

    private static void MountAnnouncement(HubScene hub)
    {
        var notice = new YouXiGongGao { GongGaoSprites = [Resources.Sprite("Online/MegaphoneRead"), Icons.Of("Megaphone")] };
        Button button = hub.AddMenuButton(notice.GongGaoSprites[0], "公告", null, HubMenu.Left).Out(out notice.GongGaoButton);
        notice.picture = button.Find<Image>("Icon");
        Clip ringing = new Clip(1.6f).Turn(notice.picture, [0, 14, -10, 8, 0, 0, 0, 0]).Looped();

        // The widget hides during every poll, so an empty slot holds its place in the menu.
        button.Parent!.Add(new Node("GongGao") { Size = button.Size }).Attach(notice).With(new Node().Out(out notice.GongGaoGO)
            .Animated(out notice.GongGaoDongHua, (a, _) => a.On("IsNew", ringing).On("IsRead", new Clip(0)))
            .With(button.At(0, 0).With(Kit.RedDot().At(44, 44).Out(out notice.New))));
    }
}
