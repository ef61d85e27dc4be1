namespace Vexmoor.Game.Core;

/// <summary>The hub scene: the world map, and every feature that is reached from it.</summary>
public static class HubLayout
{
    public static Node Build()
    {
        MapTable table = Tables.Load<MapTable>("map");
        var hub = new HubScene(table);

        // Online services
        ProfileLayout.Mount(hub);
        BoardLayout.Mount(hub);
        FreeRewardLayout.Mount(hub);
        NoticeLayout.Mount(hub);

        // Gear
        GearLayout.Mount(hub);

        // Pets
        PetHubLayout.Mount(hub);

        // Economy
        ProductionLayout.Mount(hub);
        TreeLayout.Mount(hub);
        ShopLayout.Mount(hub);
        SignInLayout.Mount(hub);
        AchievementsLayout.Mount(hub);
        MailLayout.Mount(hub);
        hub.Overlay.Add(OfflineReportLayout.Build());

        // Cave
        CaveLobbyLayout.Mount(hub);

        // Side modes
        GateLayout.Mount(hub);
        KeyChestLayout.Mount(hub);
        RedPacketLayout.Mount(hub);

        StagePreviewLayout.Mount(hub);
        HubPanelsLayout.Mount(hub, table);
        return hub.Root;
    }
}
