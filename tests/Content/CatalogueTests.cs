/*
 * Sweeps every window type and template instead of naming them, so a new one is checked without a
 * change here. Each test holds its own Player while it loads windows, templates and sprites.
 */
using PennyRow.Content;
using PennyRow.Content.Kit;
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Tests.Content;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_window_has_a_template_with_all_that_it_binds()
    {
        using var player = new Player();
        var windows = typeof(BaseWindow).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseWindow)));

        // IsType demands the exact class, so the manager must return the very type whose name was
        // asked for.
        Assert.All(windows, type => Assert.IsType(type, WindowMgr.Instance.GetWindow(type.Name)));
        player.Step();
    }

    [Fact]
    public void Every_template_builds_and_its_texts_are_translated()
    {
        using var player = new Player();
        // Keys without a letter, such as "12", need no translation. A key fails if it has no row
        // or its row's CN is empty.
        var keys = Catalogue.Shared.TemplatePaths
            .SelectMany(path => Platform.Current.Assets.Template(path)!.Build().GetAll<LangProxy>())
            .Select(proxy => proxy.key).Where(key => key.Any(char.IsLetter)).Distinct().ToList();
        player.Step();

        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(RefLanguage.cacheMap.Values.Where(row => row.CN.Length > 0).Select(row => row.Key)));
    }

    [Fact]
    public void Every_button_that_plays_a_video_wears_one_face()
    {
        using var player = new Player();
        var assets = Platform.Current.Assets;
        var video = assets.Sprite("Atlas/UI/" + Icons.Video);
        // The query is lazy: the templates are built when Assert.Single enumerates it, after the
        // step. The order button's sprite joins the list, so the other faces must match it.
        var faces = Catalogue.Shared.TemplatePaths
            .SelectMany(path => assets.Template(path)!.Build().GetAll<Button>())
            .Where(button => button.Node.Find("layout/Image") is { Active: true } mark && mark.TryGet<Image>()?.Sprite == video)
            .Select(button => button.Image.Sprite!.Svg)
            .Append(assets.Sprite("Atlas/UI/" + OrderAdButton.ReadySprite)!.Svg)
            .Distinct();
        player.Step();

        Assert.Single(faces);
    }
}
