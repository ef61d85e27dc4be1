/*
 * Turns the map table into one tall node holding tiles, ground pieces, stages, landmarks and
 * fireworks, added in that order so that later ones lie on top. Along the way Build fills the
 * hub's diTuTransform and diTuJianZhuText, which the hub's OnStart uses, so the map must be built
 * before the hub starts. Locks and colours are not decided here: the attached components read the
 * player's progress when they start.
 */
namespace Vexmoor.Game.Core;

/// <summary>The world map: scenery, the road's stage buttons and the landmarks.</summary>
internal static class MapLayout
{
    /// <summary>Tiles are drawn on whole pixels, which at some window sizes would leave a line between two of them.</summary>
    private const float TileOverlap = 4;

    /// <summary>
    /// Covers Home to MagicTemple, values 0 to 8. Their order must match BuildingTexts in the hub,
    /// which is paired with these labels by position.
    /// </summary>
    private const int LevelLabels = 9;
    private static readonly BoxSprite Plaque = new(Color.Hex(0xc9c5d2), 999) { Bottom = Color.Hex(0xa39eb0) };
    private static readonly BoxSprite NamePlate = Faces.Outlined(Palette.PanelBottom, 999, 4) with { Outline = Palette.Gold };

    public static Node Build(MapTable table, XuanZeGuanKa hub, out Dictionary<Landmark, Button> landmarks)
    {
        Vector2 tile = Viewport.CanvasSize;
        // The local copy is needed because a lambda cannot capture an out parameter. A place
        // listed twice in the table throws here, and a missing one of the first nine throws on the
        // next line.
        Dictionary<Landmark, Button> places = landmarks = table.Landmarks.ToDictionary(site => site.Place, Place);
        hub.diTuJianZhuText = [.. Enumerable.Range(0, LevelLabels).Select(place => places[(Landmark)place].Caption)];
        // Tiles are centred on the map: with five, tile 0 stands two tile heights below the centre
        // and tile 4 two above.
        return new Node("Map").Sized(tile.X, tile.Y * table.Tiles).Out(out hub.diTuTransform)
            .With(Enumerable.Range(0, table.Tiles)
                .Select(i => Kit.Scenery($"Map/Tile_{i}").Sized(tile.X, tile.Y + TileOverlap).At(0, (i - (table.Tiles - 1) / 2f) * tile.Y)))
            .With(MapDecorationsLayout.OnTheGround(hub))
            .With(table.Stages.SelectMany((stage, index) => StageButton(stage, index + 1)))
            .With(places.Values)
            .With(MapDecorationsLayout.Fireworks());
    }

    private static Node[] StageButton(MapTable.Stage stage, int number)
    {
        // XuanGuanAnNiu paints the locked look itself, so the button's own greying is switched off
        // below.
        var state = new XuanGuanAnNiu { guanKaID = number, dianImage = [.. stage.Dots.Select(Dot)] };
        Button button = Kit.Clickable(Resources.Sprite("Map/Stage"), null).Sized(116, 116).Named($"Stage{number}");
        // XuanGuanAnNiu finds "GuangXiao_Image" and "Text" by name, so renaming either here breaks
        // its painting.
        button.Attach(state).With(
            Kit.Icon("Map/StageRing", 176).Named("GuangXiao_Image").Pulsing().With(Kit.Icon("Map/Flag", 96).At(22, 104)),
            Kit.Icon(Plaque, 72).At(0, 4).Out(out state.plaque),
            Kit.Text("", 46, 90).Named("Text").At(0, 6));
        (button.Position, button.GreysWhenDisabled) = (stage.At, false);
        // The dots come first so that the button covers the end of its road.
        return [.. state.dianImage, button];
    }

    private static Image Dot(Vector2 at) => Kit.Icon(Faces.Outlined(Color.White, 999, 4), 24).At(at.X, at.Y);

    private static Button Place(MapTable.Site site)
    {
        // The first nine plates are wider because a level is appended to their names.
        float plateWidth = (int)site.Place < LevelLabels ? 252 : 212;
        Button button = Kit.Clickable(Resources.Sprite($"Map/{site.Place}"), null)
            .Sized(site.Size, site.Size).At(site.At.X, site.At.Y).Named(site.Place.ToString()).Standing()
            .With(Kit.Box(NamePlate, plateWidth, 50).Named("Plate").At(0, 6 - site.Size / 2)
                .With(Kit.Text(site.Name, 30, plateWidth - 24)));
        if (site.OpensAfter > 0)
            Lock(button, site.OpensAfter);
        return site.Place == Landmark.HellGate ? MapDecorationsLayout.HellGate(button) : button;
    }

    /// <summary>
    /// The component darkens the image itself, hence no greying. With stage 10 the place opens once
    /// guanKaLevel is 11, and the sign goes away.
    /// </summary>
    private static void Lock(Button place, int stage)
    {
        Node sign = place.Add(Kit.Icon(Icons.Of("Lock"), 64).With(Kit.Text($"通关第{stage}关", 28).At(0, -52)));
        place.GreysWhenDisabled = false;
        place.Attach(new JieSuoDiTuAnNiu { jieSuoTiaoJian = stage, image = place, lockSign = sign });
    }
}
