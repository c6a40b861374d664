/*
 * Lays out, draws and clicks widgets on a bare stage with one screen canvas, then checks the
 * rectangles, vertices and events that come of it. Tests build their trees with Put, which hands
 * back the widget so that its Owner can be the parent of the next one. Finger reports are worked
 * off by stage.Frames, and Widgets.Draw fills Widgets.OnScreen, which the drawing tests read.
 * Screen size, devices and pointers are reached statically, not through the stage.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = stage.Add(new ScreenCanvas()).Owner;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 2560 x 1920 these are 2 and
    /// 2.67, for 3440 x 1440 they are 2.69 and 2, so both cases give 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1920, 2)]
    [InlineData(3440, 1440, 2)]
    public void A_widget_keeps_to_its_corner_and_grows_with_the_tighter_side_of_the_screen(int width, int height, int scale)
    {
        App.ScreenSize = new(width, height);
        // Put pins a widget to the zero corner, so the anchors and pivot have to be set again
        // after it. At scale 1 on 1280 x 720 the rectangle then runs from (1170, 660) to (1270,
        // 710).
        Widget corner = Put(canvas, new Widget(), at: new(-10, -10), size: new(100, 50));
        (corner.Anchors, corner.Pivot) = (new(Vector2.One, Vector2.One), Vector2.One);

        Assert.Equal(new Rect(App.ScreenSize - new Vector2(110, 60) * scale, App.ScreenSize - new Vector2(10 * scale)), corner.ScreenRect);
    }

    [Fact]
    public void A_row_closes_up_over_hidden_members_and_follows_their_order()
    {
        SceneObject row = Put(canvas, new Row(Flow.Left, spacing: 10), at: default, size: new(500, 50)).Owner;
        // Every member sits in a holder that has no widget of its own, so the row has to look
        // through the holders to find what it lays out.
        Widget[] members = [.. Enumerable.Range(0, 3).Select(_ => Put(row.AddChild("Holder"), new Widget(), at: default, size: new(50)))];

        members[1].Owner.IsActive = false;
        // It is the holder that moves, because the order in the row is the order of the row's own
        // children. That leaves 1 (hidden), 2, 0: flowing left from 500, member 2 ends at 500 and
        // member 0 at 500 - 50 - 10 = 440.
        members[0].Owner.Parent!.MoveToEnd();

        Assert.Equal((500, 440), (members[2].ScreenRect.Max.X, members[0].ScreenRect.Max.X));
    }

    [Theory]
    [InlineData("the panel moves")]
    [InlineData("the panel shrinks")]
    [InlineData("the one before it in its row grows")]
    [InlineData("the one before it in its row is switched off")]
    [InlineData("the one before it in its row goes to the end")]
    [InlineData("it moves to another panel")]
    [InlineData("it moves while switched off")]
    [InlineData("the screen grows")]
    public void What_is_drawn_follows_a_change_made_after_the_interface_was_laid_out(string change)
    {
        // At scale 1 the image starts at x = 100 + 20 + 40 + 10 = 170, the sum of panel, row,
        // neighbour and spacing, so a change to any of these has to reach it. It is the one thing
        // here that puts vertices on the screen.
        Widget panel = Put(canvas, new Widget(), at: new(100, 100), size: new(600, 300));
        Widget other = Put(canvas, new Widget(), at: new(50, 500), size: new(200, 100));
        Widget row = Put(panel.Owner, new Row(Flow.Right, spacing: 10), at: new(20, 20), size: new(500, 60));
        Widget before = Put(row.Owner, new Widget(), at: default, size: new(40));
        Image shown = Put(row.Owner, new Image(), at: default, size: new(40));
        stage.Frames();
        Rect was = Drawn();
        Assert.Equal(shown.ScreenRect, was);

        switch (change)
        {
            case "the panel moves": panel.Offset += new Vector2(30, -10); break;
            case "the panel shrinks": panel.Scale = 0.5f; break;
            case "the one before it in its row grows": before.Size = new(90, 40); break;
            case "the one before it in its row is switched off": before.Owner.IsActive = false; break;
            case "the one before it in its row goes to the end": before.Owner.MoveToEnd(); break;
            case "it moves to another panel": shown.Owner.SetParent(other.Owner); break;
            // Frames run both before and after the move, so the interface is laid out without the
            // image, and switching it on again must not bring back its old place.
            case "it moves while switched off":
                shown.Enabled = false;
                stage.Frames();
                shown.Offset += new Vector2(15, 5);
                stage.Frames();
                shown.Enabled = true;
                break;
            case "the screen grows": App.ScreenSize *= 1.5f; break;
        }
        // No frame runs between the change and this call, so drawing itself has to notice that the
        // layout is out of date.
        Rect drawn = Drawn();

        Assert.NotEqual(was, drawn);
        Assert.Equal(shown.ScreenRect, drawn);

        Rect Drawn()
        {
            Widgets.Draw();
            ReadOnlySpan<WidgetVertex> vertices = Widgets.OnScreen.Vertices;
            // Starts inside out, so that the first vertex sets both corners. If nothing is drawn
            // it stays that way and matches no real rectangle.
            var area = new Rect(new(float.MaxValue), new(float.MinValue));
            foreach (WidgetVertex vertex in vertices)
                area = new(Vector2.Min(area.Min, new(vertex.Position.X, vertex.Position.Y)), Vector2.Max(area.Max, new(vertex.Position.X, vertex.Position.Y)));
            return area;
        }
    }

    [Fact]
    public void Only_the_topmost_button_is_clicked_and_only_by_a_finger_lifted_on_it()
    {
        List<string> clicks = [];
        // Both buttons cover the same 100 x 100 square, and the one added later lies on top.
        Button under = AddButton(() => clicks.Add("under")), over = AddButton(() => clicks.Add("over"));
        Assert.Equal([over], Pointers.Reachable());

        Swipe(new(50), new(50));
        // Pressed on the button but lifted outside it, and on the next line the other way round:
        // neither may click.
        Swipe(new(50), new(300));
        Swipe(new(300), new(50));
        // A button that is not interactable still covers what is beneath it, so this swipe clicks
        // nothing. The one below is reached once the upper object is inactive, which gives the
        // second entry in the list.
        over.Interactable = false;
        Swipe(new(50), new(50));
        Assert.Empty(Pointers.Reachable());
        over.Owner.IsActive = false;
        Swipe(new(50), new(50));

        Assert.Equal(["over", "under"], clicks);
        Assert.Equal([under], Pointers.Reachable());
    }

    [Fact]
    public void A_button_switched_off_under_the_finger_is_released_and_the_finger_stays_off_the_scene()
    {
        List<bool> presses = [];
        Button button = AddButton(() => Assert.Fail("It was clicked."));
        button.PressEvent += presses.Add;

        Devices.ReportFinger(3, TouchPhase.Began, new(50));
        stage.Frames();
        button.Owner.IsActive = false;
        Devices.ReportFinger(3, TouchPhase.Moved, new(400));
        stage.Frames();

        Assert.Equal([true, false], presses);
        // The finger is at 400 by now and the button is gone, yet the press began on a widget, so
        // the finger counts as over one until it has been lifted.
        Assert.True(Pointers.IsOverWidget(3));
        Devices.ReportFinger(3, TouchPhase.Ended, new(50));
        stage.Frames(2);
        Assert.False(Pointers.IsOverWidget(3));
    }

    /// <summary>
    /// The long single word fails even in a box 300 high, since extra lines are no help where there
    /// is nowhere to break. The last text has no spaces either, but must fit the same box.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 130, 60, true)]
    [InlineData("one two three four", 170, 24, true)]
    [InlineData("one two three four", 70, 24, false)]
    [InlineData("Достопримечательность", 100, 300, false)]
    [InlineData("家族系统：成员心情影响资源采集效率", 100, 300, true)]
    public void Text_wraps_and_shrinks_but_cuts_no_word(string text, int width, int height, bool fits) =>
        Assert.Equal(fits, Put(canvas, new Label { Text = text }, at: default, size: new(width, height)).Fits);

    [Fact]
    public void A_steady_interface_is_one_batch_and_allocates_nothing()
    {
        Put(canvas, new Image { Fill = 0.3f, FillShape = FillShape.Radial }, at: default, size: new(80));
        Put(canvas, new Label { Text = "Сыр 42", Outline = Colour.White }, at: default, size: new(200));
        AddButton(() => { });
        // Rests the pointer on the button, so that the cost of hovering is measured too.
        Devices.Pointer = new(50);
        long allocated = 0;
        for (int frame = 0; frame < 4; frame++)
        {
            // Overwritten on each pass, so the last of the four frames is the one that counts and
            // the earlier ones may allocate while things warm up.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            stage.Frames();
            Widgets.Draw();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
        // Three triangles for the partly filled image, then two triangles for each of the five
        // visible letters, doubled by the outline: 9 + 60 = 69. The space and the button add
        // nothing.
        Assert.Equal(3 * 3 + 2 * 5 * 6, Assert.Single(Widgets.OnScreen.Batches.ToArray()).Count);
    }

    [Fact]
    public void Letters_and_drawings_at_new_sizes_allocate_nothing()
    {
        var drawing = new VectorSprite(() => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><circle r="2"/></svg>""");
        Image image = Put(canvas, new Image(drawing), at: default, size: new(40));
        Label label = Put(canvas, new Label { Text = "Сыр 42", Outline = Colour.White }, at: new(0, 50), size: new(300));
        // One frame and one draw at the first size come before the count starts. After that, all
        // twenty new sizes are measured, with no further warming up.
        stage.Frames();
        Widgets.Draw();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int size = 1; size <= 20; size++)
        {
            (image.Size, label.FontSize) = (new(40 + size), 24 + size);
            stage.Frames();
            Widgets.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Width and height win over the viewBox, whose last two numbers are used otherwise, parted by
    /// spaces or commas. The stroke-width must not be taken for a width.
    /// </summary>
    [Theory]
    [InlineData("viewBox=\"0 0 64 32\" stroke-width=\"3\"", 64, 32)]
    [InlineData("viewBox=\"-10,-20,1080,260\"", 1080, 260)]
    [InlineData("width=\"10\" height=\"5\" viewBox=\"0 0 64 32\"", 10, 5)]
    [InlineData("width=\"12\" height=\"6\"", 12, 6)]
    public void A_drawing_is_as_large_as_its_outermost_element_says(string attributes, float width, float height)
    {
        var sprite = new VectorSprite(() =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}><path d="M0 0h4v4H0z" fill="#fff"/></svg>""");

        Assert.Equal(new Vector2(width, height), sprite.Size);
    }

    /// <summary>
    /// The layout is set before the widget joins the tree. With zero anchors and pivot, the offset
    /// is the distance between the zero corners of parent and widget.
    /// </summary>
    private static T Put<T>(SceneObject parent, T widget, Vector2 at, Vector2 size) where T : Widget
    {
        (widget.Anchors, widget.Pivot, widget.Offset, widget.Size) = (default, Vector2.Zero, at, size);
        return parent.AddChild(typeof(T).Name).Add(widget);
    }

    private Button AddButton(Action click)
    {
        // The button shares its object with a plain widget, which gives it its area.
        Button button = Put(canvas, new Widget(), at: default, size: new(100)).Owner.Add(new Button());
        button.ClickEvent += click;
        return button;
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        // Both reports come before any frame runs, so a press and a lift within one frame must
        // still make a click.
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Began, from);
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Ended, to);
        stage.Frames(3);
    }
}
