/*
 * Mounts the pet panels on the hub and wires the menu button, landmarks and bush to the controller
 * that opens them. The pet screen is built first, because FusionLayout.Build takes it and the
 * controller keeps it in chongWuTuJianGO for its own opening method.
 */
namespace Vexmoor.Game.Pets;

/// <summary>Mounts the pets on the hub: their screen, the egg, fusion and the catch bush.</summary>
public static class PetHubLayout
{
    public static void Mount(HubScene hub)
    {
        XuanZeGuanKa controller = hub.Controller;
        Panel pets = hub.AddPanel(PetScreenLayout.Build()).Out(out controller.chongWuTuJianGO);
        Panel egg = hub.AddPanel(EggLayout.Build());
        Panel fusion = hub.AddPanel(FusionLayout.Build(pets));
        Panel dialog = hub.AddPanel(BushLayout.Dialog());

        hub.AddMenuButton(Icons.Of("Paw"), "同伴", controller.OpenChongWuTuJian).Attach(new PetMenuButton());
        hub.Landmark(Landmark.PetNest).Clicked += () => controller.OpenCloseUI(egg);
        hub.Landmark(Landmark.FusionAltar).Clicked += () => controller.OpenCloseUI(fusion);
        hub.Map.Add(BushLayout.Bush(hub.BushSpots, () => controller.OpenCloseUI(dialog)));
    }
}
