/*
 * Drives the widgets of the interface as a player would, with taps, drags, the wheel and keys, and
 * checks the layout and drawing they produce. Show puts a template on the system layer of a
 * running Player; a test then acts through that player or sets properties, and reads back the
 * widget, its text block or the recorded sprites. Text expectations are computed from the
 * platform's own metrics.
 */
using PennyRow.Content.Kit;

namespace PennyRow.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_button_clicks_only_when_released_on_it_enabled_and_uncovered_and_shakes_when_disabled()
    {
        int clicks = 0;
        var button = Show(Ui.Button("btnTest", "OK", Palette.Blue)).Get<Button>();
        button.Clicked += () => clicks++;

        player.Tap("btnTest");
        // Pressed on the button but released 400 units away, which must not count.
        player.Drag("btnTest", 0, 400);
        button.Enabled = false;
        // The short settling time catches the shake while it is still going on.
        player.Tap("btnTest", settle: 0.05f);
        Assert.NotEqual(0, button.Shake);
        player.Wait(0.5);
        Assert.Equal(0, button.Shake);
        button.Enabled = true;
        Show(Ui.Area("wall").Stretch().Solid());
        // Tapping a bare point sends the press to whatever lies on top, here the wall. Tapping by
        // name, as below, throws instead and names what covers the button.
        player.TapAt(Player.PlaceOf(button.Node));

        Assert.Equal(1, clicks);
        Assert.Contains("wall", Assert.Throws<PlaytestException>(() => player.Tap("btnTest")).Message);
    }

    [Fact]
    public void A_long_list_scrolls_by_drag_and_wheel_with_a_few_cells_and_a_drag_is_no_click()
    {
        var clicked = new List<string>();
        var cell = Ui.Label("cell", Style.Body).Size(600, 100).With<Button>(button => button.Clicked += () => clicked.Add(button.Node.Get<Label>().Text));
        var list = Show(Ui.LongList("longList", "content", 0, cell).Faded(Palette.Cream).Size(600, 500)).Get<RecyclingList>();
        // Cells are reused for other rows while scrolling, so the click handler reads the label's
        // text at the time of the click.
        list.FillCell = (node, index) => node.Get<Label>().Text = $"{index}";
        list.Count = 1000;
        var view = list.Node.Get<ScrollView>();
        player.Wait(0.1);
        Assert.Equal((false, true), (player.Sees("longList/fadeStart"), player.Sees("longList/fadeEnd")));

        player.Drag("longList", 0, 200);
        player.Wait(3);
        // The finger moved only 200, so the rest of the way is the glide.
        Assert.True(view.Offset > 300, "It glides on after the drag.");

        player.Game.Runtime.Input.Wheel(Screen.Size / 2, -2000);
        player.Wait(5);
        // At the end of 1000 rows of 100 units, the view of 500 shows 99,500 to 100,000. Its
        // middle is 99,750, in row 997. The next tap, 290 lower, falls outside the half height of
        // 250 and must hit no row.
        player.TapAt(Screen.Size / 2);
        player.TapAt(Screen.Size / 2 + new Vector2(0, 290));
        Assert.Equal(["997"], clicked);
        // Five rows fill the view, so only a few spare cells may exist.
        Assert.InRange(view.Content.Children.Count, 6, 8);
        Assert.Equal((true, false), (player.Sees("longList/fadeStart"), player.Sees("longList/fadeEnd")));

        // Shrinking the list while it is scrolled to its end must bring the view back to the rows
        // that are left.
        list.Count = 2;
        Assert.Equal(["0", "1"], Player.FindAll("content/cell").Select(node => node.Get<Label>().Text).Order());
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_the_keys_from_the_game()
    {
        var field = Show(Ui.TextBox("field", Ui.Text("hint", "OK", Style.Hint), 600)).Get<TextField>();
        // Typed before the field has been tapped, so nothing of it may arrive.
        player.Type("lost");
        player.Tap("field");
        // The line break is dropped. Two backspaces then remove the emoji, which is two chars but
        // one step, and the x. Left puts the caret between a and c, where the b goes.
        player.Type("ac\nx😀");
        foreach (var key in new[] { Key.Backspace, Key.Backspace, Key.Left })
            player.Press(key);
        player.Type("b");
        player.Press(Key.O);

        Assert.Equal("abc", field.Text);
        Assert.False(player.Game.Runtime.Input.WentDown(Key.O));

        // An inactive field gives up the keyboard, so the same key reaches the game again.
        field.Active = false;
        player.Press(Key.O);
        Assert.True(player.Game.Runtime.Input.WentDown(Key.O));
    }

    [Theory]
    [InlineData("Too long for its box", false, 1)]
    [InlineData("A line that is far too long for its box", true, 3)]
    [InlineData("这一行对它的框来说实在是太长了，必须换行", true, 3)]
    [InlineData("<color=#00FF01FF>two</color> lines\nof it", false, 2)]
    public void A_label_fits_its_box(string text, bool wrap, int lines)
    {
        var label = Show(Ui.Label("label", Style.Body with { Wrap = wrap }).Size(300, 140)).Get<Label>();
        label.Text = text;
        var block = label.Block;

        // Runs of one line share their height, so the distinct heights are the number of lines.
        Assert.Equal(lines, block.Runs.DistinctBy(run => run.Origin.Y).Count());
        Assert.All(block.Runs, run =>
        {
            Assert.DoesNotContain("<", run.Text);
            // Positions count from the middle of the box, 300 wide, so a run must start at -150 or
            // later and end by 150, with half a unit of tolerance.
            Assert.InRange(run.Origin.X, -150.5f, 150.5f - Platform.Current.Metrics.TextWidth(run.Text) * block.FontSize);
        });
    }

    [Fact]
    public void A_label_hung_from_its_top_starts_at_the_same_height_whether_it_takes_one_line_or_more()
    {
        var label = Show(Ui.Label("label", Style.Paragraph).Size(300, 140).FromTop()).Get<Label>();
        float FirstLine(string text)
        {
            label.Text = text;
            return label.Block.Runs[0].Origin.Y;
        }

        Assert.Equal(FirstLine("Short"), FirstLine("A line long enough to wrap"), 0.01f);
    }

    // Widths in characters of the Chinese text. A line of Chinese ends after a punctuation mark near where it would
    // have broken, never begins with one that closes, and keeps to as few lines as it would have taken anyway.
    [Theory]
    [InlineData("存档已损坏，已改用备份。最近的部分进度可能已丢失。", 16, "存档已损坏，已改用备份。|最近的部分进度可能已丢失。")]
    [InlineData("任命经理后，工作自动进行，离线也不停。", 16, "任命经理后，工作自动进行，|离线也不停。")]
    [InlineData("一二三四五六七八，九十一二三四五六七八九十", 10, "一二三四五六七八，|九十一二三四五六七八|九十")]
    [InlineData("一，二三四五六七八九十一二三四五六七八九十", 10, "一，二三四五六七八九|十一二三四五六七八九|十")]
    [InlineData("一二三四五六七八，九十一二三四五六七八九十一二三四五六七八九", 10, "一二三四五六七八，九|十一二三四五六七八九|十一二三四五六七八九")]
    [InlineData("一二三四五六七八九「十」一二三四五六七八九十", 10, "一二三四五六七八九|「十」一二三四五六七|八九十")]
    [InlineData("一二三四五六七八九。」一二三四五六七八九十", 10, "一二三四五六七八|九。」一二三四五六七|八九十")]
    public void Chinese_breaks_after_its_punctuation(string text, int width, string expected)
    {
        // The box is sized in Chinese characters, with one unit to spare so that rounding cannot
        // push the last one to the next line.
        float em = Platform.Current.Metrics.TextWidth("字") * Style.Body.Size;
        var label = Show(Ui.Label("label", Style.Paragraph).Size(width * em + 1, 1000)).Get<Label>();
        label.Text = text;

        // A line may consist of several runs; they are joined by their height before the
        // comparison.
        var lines = label.Block.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Concat(line.Select(run => run.Text)));
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void A_label_shrinks_no_further_than_can_be_read_whatever_the_shape_of_the_window()
    {
        var label = Show(Ui.Label("label", Style.Body).Size(300, 140)).Get<Label>();
        label.Text = "A line that is far too long for its box";
        // The font size is in units; multiplied by the pixels per unit and the zoom of the canvas
        // it gives the size on the screen, which stops at the least readable one.
        Assert.Equal(Label.LeastPixels, label.Block.FontSize * Screen.PixelsPerUnit * Canvas.Zoom, 0.01f);

        // With fewer pixels to the unit, the font must grow in units to keep its size on the
        // screen, without the text being set again.
        Runtime.Current.PixelsPerUnit = 0.25f;
        Assert.Equal(Label.LeastPixels, label.Block.FontSize * Screen.PixelsPerUnit * Canvas.Zoom, 0.01f);
    }

    [Fact]
    public void Taps_pass_through_the_clear_parts_of_a_shaped_button()
    {
        var coin = Show(Ui.Icon("coin", Icons.Coin, 400).Tappable().Set<Image>(image => image.TapOpacity = 0.1f));

        Assert.Same(coin, InputRouter.ControlAt(Screen.Size / 2)?.Node);
        // 190 both across and down is still inside the square icon, whose half side is 200, but
        // about 269 from its middle, in the clear corner.
        Assert.NotSame(coin, InputRouter.ControlAt(Screen.Size / 2 + new Vector2(190))?.Node);
    }

    /// <summary>Behind letters, even a round end as wide as the bar is high stays faint: it would read as a blob under the first.</summary>
    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(0.08f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.08f, 2)]
    [InlineData(34 / 300f, 2)]
    public void A_bar_nearly_empty_shows_a_faint_round_end_and_no_sliver(float fill, float fullFrom)
    {
        // The bar is 300 by 34, so fills of 0.02 and 0.08 would be only 6 and 24 units wide,
        // narrower than a round end. The last case, 34/300, is exactly one round end wide.
        var bar = Show(Ui.Panel("bar", Surfaces.Flat(Palette.Green, 17)).Size(300, 34)).Get<Image>();
        (bar.Fill, bar.FullFrom) = (fill, fullFrom);
        var painter = new Recorder();
        FlatScene.Draw(painter);

        var (_, area, tint) = painter.Sprites.Single(drawn => drawn.Sprite == bar.Sprite);
        // Whatever the fill, the drawn part is as wide as the bar is high. It is faint but not
        // invisible, and at most half as opaque when FullFrom is above 1.
        Assert.Equal(bar.Rect.Bounds.Size.Y, area.Size.X, 0.01f);
        Assert.InRange(tint.A, 0.001f, bar.Color.A * (fullFrom > 1 ? 0.5f : 0.99f));
    }

    private static Node Show(Template widget) => widget.Instantiate(UIRootTwoD.Instance.Layer(WindowType.System));

    /// <summary>Keeps what is drawn, in each widget's own space.</summary>
    private sealed class Recorder : IPainter
    {
        public List<(Sprite Sprite, Box2 Area, Color Tint)> Sprites { get; } = [];

        /// <summary>
        /// Ignored, so recorded areas stay in the widget's units and can be compared with its own
        /// bounds.
        /// </summary>
        public void SetTransform(in Matrix3x2 toScreen)
        {
        }

        public void PushClip(Box2 screenArea)
        {
        }

        public void PopClip()
        {
        }

        public void FillRect(Box2 area, Color color)
        {
        }

        public void DrawSprite(Sprite sprite, Box2 area, Color tint) => Sprites.Add((sprite, area, tint));

        public void DrawText(TextBlock text, Color color, Color outline, float outlineWidth)
        {
        }
    }
}
