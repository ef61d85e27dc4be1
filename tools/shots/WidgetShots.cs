/*
 * Builds three panels by hand and places them one after another in the same game, closing each
 * before the next. Sampler, Gates and Scratchpad wire components to the very nodes that they put
 * in the panel, so a click from Take on a caption reaches the component behind it. Captions
 * therefore have to match between Take and the builders.
 */
namespace Vexmoor.Tools;

/// <summary>The shared widgets that no scene places, at work in one panel.</summary>
public sealed class WidgetShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid);
        camera.Shoot(game.Place(Sampler()).Click("第二页").Click("第四档"), "widgets", 1);
        camera.Shoot(game.Close().Place(Gates()), "widgets-gates");
        camera.Shoot(game.Close().Place(Scratchpad()).Click("测试"), "widgets-developer");
    }

    /// <summary>Buttons that appear with progress; the last one's stage has not been cleared.</summary>
    private static Panel Gates()
    {
        var menu = new CaiDanButtonManager();
        Node Gated(int stage)
        {
            // The component sits on the surrounding well and refers to the button through
            // KaiQiObject. The stage number serves both as its condition and in the caption, so
            // Gated(10) reads 第10关.
            Button button = Kit.MenuButton(Icons.Of("Gift"), $"第{stage}关", null);
            return Kit.Well(144, 144).With(button).Attach(new KaiQiAnNiu { KaiQiTiaoJian = stage, KaiQiObject = button });
        }

        // The receiver is evaluated before the arguments, so menu is attached first and Out fills
        // its two button fields afterwards, while the row is being built.
        return new Panel("随进度开放", 900, 400).Attach(menu).Body(Kit.Row(36,
            Kit.MenuButton(Icons.Wood, "资源", null).Out(out menu.ZiYuanButtonGO),
            Kit.MenuButton(Icons.Of("Paw"), "同伴", null).Out(out menu.ChongWuButtonGO),
            Gated(10),
            Gated(49)));
    }

    private static Panel Scratchpad()
    {
        // The button and text held by test are the same nodes that go into the column below, so
        // the click on 测试 in Take works on this component.
        var test = new Game.Core.DevScripts.Test23 { myButton = Kit.Button("测试", null), text = Kit.Heading("", 60, 600) };
        var post = new Game.Core.DevScripts.JsonTest { MyButton = Kit.Button("上传", null) };
        var adverts = new Game.Core.DevScripts.CeShi();
        return new Panel("开发者测试", 800, 600).Attach(test).Attach(post).Attach(adverts).Body(Kit.Column(24,
            test.text,
            Kit.Row(24, test.myButton, post.MyButton),
            Kit.Row(24, Kit.Button("加载广告", adverts.JiaZai), Kit.Button("播放广告", adverts.PlayAD))));
    }

    private static Panel Sampler()
    {
        Node[] pages = [Page("Map/Home"), Page("Map/Forge")];
        // The switcher and the book share one array of pages, and each tab hands over a page from
        // it by reference. A copy of a page would not be the node that the book shows.
        var switcher = new UIManager { UIs = pages };
        Node book = new Node().Sized(600, 320).Attach(switcher).With(pages);
        Button Tab(string caption, Node page) => Kit.Button(caption, () => switcher.SetUI(page))
            .Attach(new JiHuoButton { KongZhiGO = page })
            .Attach(new UIButtonXianShi { fuJi = book, child = page });

        // The control holds the slider and is attached to that same slider below. The button
        // captioned 第四档 passes 4 to it.
        var snapping = new SliderControl { m_Scrollbar = Kit.Slider(520) };
        Image food = RewardCellLayout.Build(Icons.Food).Attach(new JiangLiSiLiao { jiangLiSiLiaoShuLiang = 3 }).At(-260, 0);
        Image key = RewardCellLayout.Build(Icons.Key).Attach(new JiangLiEXPandZS { jiangLiID = 7 }).At(260, 0);
        var tether = new Game.Core.Tethers.Line { gameObject1 = food, gameObject2 = key };
        // Set outright, so that both cells are active whatever state Build leaves them in. The
        // tether runs between them, 520 apart.
        food.Active = key.Active = true;

        var closer = new OpenCloseUI();
        return new Panel("通用部件", 960, 1100).Attach(closer).ClosedBy(closer.CloseUI).Body(Kit.Column(36,
            Kit.Row(24, Tab("第一页", pages[0]), Tab("第二页", pages[1])),
            book,
            Kit.Row(24, snapping.m_Scrollbar.Attach(snapping), Kit.Button("第四档", () => snapping.OnButtonClick(4))),
            new Node().Sized(800, 240).With(new Node().Attach(tether), food, key)));
    }

    private static Image Page(string picture) => Kit.Card(600, 320).With(Kit.Icon(picture, 280));
}
