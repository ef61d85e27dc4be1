/*
 * Adds the gear panels to the hub and to the battle and wires the buttons that toggle them. In the
 * hub, Opener adds a panel to the scene and returns the action that opens or closes it, for use by
 * a menu button or a landmark. The battle builds its own character and equipment panels and
 * toggles them through its Hud.
 */
namespace Vexmoor.Game.Gear;

/// <summary>Where the gear screens are reached from.</summary>
public static class GearLayout
{
    public static void Mount(HubScene hub)
    {
        Action Opener(Node panel)
        {
            hub.AddPanel(panel);
            return () => hub.Controller.OpenCloseUI(panel);
        }

        hub.AddMenuButton(Icons.Of("Hero"), "角色", Opener(CharacterLayout.Build()));
        hub.AddMenuButton(Icons.Of("Sword"), "装备", Opener(EquipmentLayout.Build()));
        hub.AddMenuButton(Icons.Of("Bag"), "宝石袋", Opener(GemBagLayout.Build()));
        hub.AddMenuButton(Icons.Of("Book"), "图鉴", Opener(HandbookLayout.Build()));
        hub.Landmark(Landmark.GemCave).Clicked += Opener(GemCaveLayout.Build());
        ForgeLayout.Building(hub.Landmark(Landmark.Forge)).Clicked += Opener(ForgeLayout.Build());

        Action openArtifacts = Opener(ArtifactLayout.Build(out Action<int> turnTo));
        // The temples share one artifact panel, so Opener runs once, before the loop. The combined
        // action calls turnTo first, which selects the temple's page before the panel is toggled.
        // The landmarks from SwordTemple on must follow the order of the artifacts.
        foreach (int position in Enumerable.Range(0, ZhuangBeiPool.HeroCount))
            hub.Landmark(Landmark.SwordTemple + position).Clicked += (() => turnTo(position)) + openArtifacts;
    }

    public static void Mount(BattleScene battle)
    {
        Panel characters = battle.AddPanel(CharacterLayout.Build()), equipment = battle.AddPanel(EquipmentLayout.Build());
        battle.AddMenuButton(Icons.Of("Hero"), "角色", () => battle.Hud.OpenCloseUI(characters));
        battle.AddMenuButton(Icons.Of("Sword"), "装备", () => battle.Hud.OpenCloseUI(equipment));
    }
}
