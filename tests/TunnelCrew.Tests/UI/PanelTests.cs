/*
 * Checks how panels, menus and popups open, close and interrupt each other, in the small world of
 * a ServiceBench instead of a whole game. Build makes a canvas with a panel, a button, an optional
 * animation extension and a Spy, whose hook log and press count the tests read. A test gives
 * orders such as Open or Show, runs the world for a time or until a flag changes, and compares
 * log, flags and look. The bench is built anew for each test and disposed after it.
 */
namespace TunnelCrew.Tests;

public sealed class PanelTests : IDisposable
{
    readonly ServiceBench bench = new();

    TestWorld World => bench.World;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_panel_is_open_only_when_its_children_are_and_takes_input_until_it_has_closed()
    {
        // The child's fade of one second outlasts the panel's own scaling, so the panel should
        // count as open after 0.5 + 1 = 1.5 seconds and not when its own movement ends.
        var child = Build(_ => new UIFadeExtension { OpenDuration = 1 });
        var panel = Build(_ => new UIScaleExtension(), child);
        Assert.False(panel.CanvasGroup!.Interactable || panel.CanvasGroup.BlocksPointer);

        panel.OpenDelayed(0.5f);
        Assert.Equal(1.5, World.RunUntil(() => panel.IsOpen), 0.06);
        Assert.True(child.IsOpen);
        panel.Close();
        World.RunUntil(() => !panel.IsOpen);

        // The mark "(live)" means that the canvas group still took input while PostClose ran; the
        // next check shows it switched off afterwards.
        Assert.Equal("PreOpen PostOpen PreClose PostClose(live)", panel.Hooks);
        Assert.False(panel.Canvas!.Enabled || panel.CanvasGroup.Interactable || panel.CanvasGroup.BlocksPointer || child.IsOpen);
    }

    /// <summary>
    /// In a script, o opens, c closes, a dot waits 0.1 seconds and an underscore waits one. For
    /// "o.c" the close comes 0.1 seconds into the fade, so PreOpen is logged but PostOpen never is.
    /// For "oo" the second order arrives during the opening and adds nothing, while "o_o" reopens a
    /// settled panel and runs both hooks again.
    /// </summary>
    [Theory]
    [InlineData("oo", "PreOpen PostOpen")]
    [InlineData("o.c", "PreOpen PreClose PostClose(live)")]
    [InlineData("o_cc", "PreOpen PostOpen PreClose PostClose(live)")]
    [InlineData("o_c.o", "PreOpen PostOpen PreClose PreOpen PostOpen")]
    [InlineData("o.c.o", "PreOpen PreClose PreOpen PostOpen")]
    [InlineData("o_o", "PreOpen PostOpen PreOpen PostOpen")]
    public void The_last_word_wins_and_an_interrupted_movement_never_finishes(string script, string hooks)
    {
        var panel = Build(_ => new UIFadeExtension());
        // The added underscore gives the last order a second to finish before the state is read.
        foreach (var order in script + "_")
        {
            switch (order)
            {
                case 'o': panel.Open(); break;
                case 'c': panel.Close(); break;
                default: World.Run(order == '.' ? 0.1f : 1); break;
            }
        }

        // Each script ends in o or c, so its last letter decides the expected state.
        var isOpen = script[^1] == 'o';
        Assert.Equal(hooks, panel.Hooks);
        Assert.Equal((isOpen, isOpen, isOpen ? 1f : 0f), (panel.IsOpen, panel.Canvas!.Enabled, panel.CanvasGroup!.Alpha));
        Assert.False(panel.IsOppening || panel.IsClosing);
    }

    [Fact]
    public void One_press_pays_once_however_often_the_panel_was_opened()
    {
        var panel = Build();
        for (var i = 0; i < 3; i++)
        {
            panel.Open();
            World.Run(0.5f);
        }

        var middle = panel.Entity.GetInChildren<UiButton>().Rect.ScreenBounds.Center;
        // The spy subscribes to the button at every opening, three times here. A count of one
        // shows that earlier subscriptions do not pile up.
        Pointer.Press(middle);
        Pointer.Release(middle);
        World.Step(2);

        Assert.Equal(1, panel.Presses);
    }

    /// <summary>
    /// Each row is run with a delay of 0.5 and a duration of 2. Fading heeds both and takes 0.5 + 2
    /// = 2.5 seconds. Scaling is over in 0.25, less than the delay alone, and the letterbox takes
    /// 0.5 either way. Moving is uneven: 1.5 to open but 0.5 to close.
    /// </summary>
    [Theory]
    [InlineData("fade", 2.5, 2.5)]
    [InlineData("scale", 0.25, 0.25)]
    [InlineData("fade and scale", 2.5, 2.5)]
    [InlineData("move", 1.5, 0.5)]
    [InlineData("letterbox", 0.5, 0.5)]
    public void Each_animation_heeds_the_delay_and_duration_in_its_own_way(string kind, double opening, double closing)
    {
        var panel = Build(entity => kind switch
        {
            "fade" => new UIFadeExtension(),
            "scale" => new UIScaleExtension(),
            "fade and scale" => new UIFadeAndAnchoredScaleExtension(),
            "move" => new UIMoveExtension { IsVertical = true, OpenPosVal = 10, ClosePosVal = -300 },
            _ => new UILetterBoxExtension
            {
                UpSide = entity.AddChild("Up").Add<UiRect>(),
                DownSide = entity.AddChild("Down").Add<UiRect>(),
            },
        });
        // What is read depends on the kind. For "fade and scale" alpha and scale are added up, so
        // 2 means that both have reached 1, and one of them stuck halfway would show.
        var extension = Assert.Single(panel.Extensions);
        (float Open, float Closed, Func<float> Read) look = kind switch
        {
            "fade" => (1, 0, () => panel.CanvasGroup!.Alpha),
            "scale" => (1, 0, () => panel.Transform.LocalScale.X),
            "fade and scale" => (2, 0, () => panel.CanvasGroup!.Alpha + panel.Transform.LocalScale.X),
            "move" => (10, -300, () => panel.RectTransform.AnchoredPosition.Y),
            _ => (0, -250, () => ((UILetterBoxExtension)extension).DownSide.AnchoredPosition.Y),
        };

        panel.Open(0.5f, 2);
        Assert.Equal(opening, World.RunUntil(() => !extension.IsOppening), 0.04);
        Assert.Equal(look.Open, look.Read(), 0.01);
        panel.Close(0.5f, 2);
        Assert.Equal(closing, World.RunUntil(() => !extension.IsClosing), 0.04);
        Assert.Equal(look.Closed, look.Read(), 0.01);
    }

    [Fact]
    public void Showing_a_menu_closes_the_current_one_and_finds_the_newest_of_its_kind()
    {
        var menus = World.Spawn(new MenuService());
        var (older, newer) = (Build(), Build());
        menus.Show<Spy>();
        World.Run(0.2f);
        menus.Show<Spy>();
        World.Run(0.2f);
        // The second Show arrives while the newer panel is current: it is closed and at once
        // reopened, so PreOpen follows PreClose with no PostClose between. The older one is never
        // touched.
        Assert.Equal(("", "PreOpen PostOpen PreClose PreOpen PostOpen"), (older.Hooks, newer.Hooks));

        // The world is stepped after the destruction so that the panel is gone before the next
        // search, which then falls back to the older one.
        newer.Entity.Destroy();
        World.Step();
        menus.Show<Spy>();
        World.Run(0.2f);
        Assert.True(older.IsOpen);

        // No loading panel was built here. The current menu is closed all the same, and
        // CurrentMenu ends as null.
        menus.Show<UILoadingPanel>();
        World.Run(0.2f);
        Assert.False(older.IsOpen);
        Assert.Null(menus.CurrentMenu);
    }

    [Fact]
    public void A_popup_is_made_on_top_and_is_gone_soon_after_it_has_closed()
    {
        var popups = bench.AddPopups(() => new BlackScreenPopup(), () => new LetterBoxPopup());
        var first = popups.Create<LetterBoxPopup>()!;
        // Create only makes the popup; Show also opens it.
        Assert.False(first.IsOppening);
        popups.Show<LetterBoxPopup>();
        var second = popups.Get<LetterBoxPopup>()!;
        World.RunUntil(popups.IsAnyVisible);
        // The order of children is the order of drawing, so the newest must come last to lie on
        // top.
        Assert.Equal([first.Transform, second.Transform], popups.Transform.Children);

        popups.HideAll();
        World.RunUntil(() => !second.IsOpen);
        // Closed popups stay listed for another 0.1 seconds. The count reaches zero only if the
        // first one, made but never opened, goes as well.
        Assert.Equal(0.1, World.RunUntil(() => popups.Popups.Count == 0), 0.02);

        // This kind is not among the two factories given above, so Create returns null and reports
        // an error.
        Assert.Null(popups.Create<PopupDailyReward>());
        World.ExpectError("Popup prefab can not be found on popupPrefabs List.");
    }

    /// <summary>
    /// Builds a screen canvas with the panel below it. The callback returns the Blank on the
    /// screen, so the spy is then searched for among that entity's children. Without an extension
    /// the panel has no animation of its own.
    /// </summary>
    Spy Build(Func<Entity, BasePanelExtension>? extension = null, params IUIPanel[] children) => World.Build(screen =>
    {
        screen.Add<UiCanvas>();
        var entity = screen.AddChild("Panel");
        entity.Add<UiCanvas>();
        entity.Add<UiGroup>();
        entity.AddChild("Button").Add<UiButton>().Rect.Size = new Vector2(200);
        if (extension is not null)
            entity.Add(extension(entity));
        entity.Add(new Spy { Panels = children });
        return screen.Add<Blank>();
    }).Entity.GetInChildren<Spy>();

    sealed class Spy : BasePanel
    {
        readonly List<string> hooks = [];

        public string Hooks => string.Join(' ', hooks);

        public int Presses { get; private set; }

        protected override void PreOpen()
        {
            hooks.Add("PreOpen");
            // Added at every opening and never removed here, which the test of a single press
            // relies on.
            Entity.GetInChildren<UiButton>().Clicked += Press;
        }

        protected override void PostOpen() => hooks.Add("PostOpen");

        protected override void PreClose() => hooks.Add("PreClose");

        /// <summary>
        /// Records whether input was still on at this moment, since the state cannot be read back
        /// later.
        /// </summary>
        protected override void PostClose() => hooks.Add(CanvasGroup!.Interactable ? "PostClose(live)" : "PostClose");

        void Press() => Presses++;
    }
}
