/*
 * Brings a playthrough to the point where each screen or popup shows, then takes its picture. Most
 * moments start through InPrison, which arranges the progress and waits until the game is
 * playable; the rest start the game themselves because the launch or the platform is what they
 * show. SnapOpen waits for a panel to be open, and other steps wait for a condition or run for a
 * fixed time. Steps within a moment build on the state left by those before, so their order
 * matters.
 */
namespace TunnelCrew.Playtest;

/// <summary>The shipped game's screens and popups, as a player comes upon them.</summary>
static class ScreenMoments
{
    public static Moment[] All =>
    [
        new("screen-launch", Launch),
        new("screen-refusal", Refusal),
        new("screen-hurt", Hurt),
        new("screen-dial", Dial),
        new("screen-tool", NewTool),
        new("screen-weapon", NewWeapon),
        new("screen-member", NewMember),
        new("screen-heist", Heist),
        new("screen-spare", Spares),
        new("screen-offline", Offline),
        new("screen-not-saving", NotSaving),
    ];

    static void Launch(Shoot shoot)
    {
        using var game = Shoot.Play();
        // The times add up from the start of the game: the first picture is at 0.72 and the second
        // at 2.02. After that the waits are on the game's state, as loading has no fixed length
        // here.
        game.Run(0.72f);
        shoot.Snap("1-pieces");
        game.Run(1.3f);
        shoot.Snap("2-splash");
        game.RunUntil(() => game.Level is not null);
        game.Run(1);
        shoot.Snap("3-loading");
        game.RunUntilPlayable();
        game.Run(1);
        shoot.Snap("4-welcome");
        // The popup is looked up once and pressed twice, so both speeches must come from the same
        // instance.
        var speech = game.Panel<PoliceSpeechPopup>()!;
        game.Press(speech.NextButton);
        game.Run(1);
        shoot.Snap("5-orders");
        game.Press(speech.NextButton);
        game.Run(1);
        shoot.Snap("6-pointer");
        game.FollowTutorial();
        game.Run(2);
        shoot.Snap("7-focus");
        game.Run(5);
        // The current mission is kept for comparison: the player pushes right until the game holds
        // a different one, and the reward is pictured 0.3 later.
        var first = game.Mission;
        game.Keep(() => game.Push(Vector2.UnitX), () => game.Mission != first);
        game.Run(0.3f);
        shoot.Snap("8-reward");
        game.Press(game.Panel<InGamePanel>()!.SettingsButton);
        game.Run(1);
        shoot.Snap("9-settings");
    }

    static void Refusal(Shoot shoot)
    {
        using var game = InPrison(() => Progress.UpTo<UnlockGroundSegmentMissionData>());
        game.GoTo(new Place(GroundPlan.LadderTo(2), Floor: 2));
        // Pushing goes on until the indicator exists on the stage, which takes ground that the
        // player's present tool is refused by.
        game.Keep(() => game.Push(Vector2.UnitX), () => Stage.Find<BreakableNeedLvIndicator>() is not null);
        game.Run(0.5f);
        shoot.Snap();
    }

    static void Hurt(Shoot shoot)
    {
        using var game = InPrison(() => Progress.ReadyFor(Heists.Museum));
        game.SkipToHeist();
        // The group is fetched once and its alpha read as the heist goes on, so play stops while
        // the flash is above 0.7 and the picture catches it bright.
        var flash = Stage.Find<UILowHPIndicator>()!.Entity.Get<UiGroup>();
        game.PlayHeist(until: () => flash.Alpha > 0.7f);
        shoot.Snap();
    }

    static void Dial(Shoot shoot)
    {
        // The mission type alone fits several stations, so the condition picks the one whose
        // target is the jeep.
        using var game = InPrison(() =>
            Progress.UpTo<UnlockGroundSegmentMissionData>(job => job.TargetGroundSegment == Stations.Jeep));
        // HeadFor ends as soon as some dial is more than 0.6 full, which leaves it partly filled
        // for the picture.
        game.HeadFor(
            Place.Of(game.Station(Stations.Jeep)),
            () => Stage.FindAll<RadialDurationBar>().Exists(dial => dial.Filler.FillAmount > 0.6f));
        shoot.Snap();
    }

    static void NewTool(Shoot shoot)
    {
        using var game = InPrison(() => Progress.UpTo<UnlockGroundSegmentMissionData>());
        var smithy = game.Station<GroundSegmentToolCrafter>();
        game.Unlock(smithy);
        SnapOpen<UnlockSegmentPopup>(game, shoot, "1-station");
        // This holds the search itself, not its result, so each call of plea looks at the stage
        // again and finds a bar that appears only during the walk. While there is none, the
        // pattern simply fails.
        var plea = Stage.Find<NPCDurationBar>;
        game.HeadFor(Place.Of(Stage.Find<ToolCrafterNPC>()!), () => plea() is { Slider.Value: > 0.4f });
        shoot.Snap("2-plea");
        game.Free(Keepers.Smith);
        // The grant is the trowel's own price bundle, and it has to come before the order that
        // spends it.
        Progress.Grant([.. Tools.Trowel.GetResourceBundle()]);
        game.Order(smithy);
        game.Claim(smithy);
        SnapOpen<CraftToolPopup>(game, shoot, "3-claimed");
    }

    static void NewWeapon(Shoot shoot)
    {
        using var game = InPrison(() => Progress.UpTo<UpgradeWeaponMissionData>());
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        Progress.Grant(Prices.Coins(1250), Prices.Tokens(12), Prices.Iron(148), Prices.Rock(236));
        game.Order(bench);
        game.Claim(bench);
        SnapOpen<UpgradeWeaponPopup>(game, shoot, "claimed");
    }

    static void NewMember(Shoot shoot)
    {
        using var game = InPrison(() => Progress.UpTo<UnlockCrewMissionData>());
        game.Hire(Crew.Knuckles);
        // The extra 2.2 is counted from the appearance of the letter box, so the picture falls
        // within the scene and not before it.
        game.RunUntil(() => game.Panel<LetterBoxPopup>() is not null);
        game.Run(2.2f);
        shoot.Snap("1-held");
        game.Free(Crew.Knuckles);
        SnapOpen<UnlockCrewPopup>(game, shoot, "2-freed");
    }

    static void Heist(Shoot shoot)
    {
        using var game = InPrison(() => Progress.ReadyFor(Heists.CornerShop));
        game.SkipToHeist();
        shoot.Snap("1-start");
        var hud = game.Panel<InGameHeistPanel>()!;
        game.PlayHeist(until: () => Stage.FindAll<UIHeistDurationBar>().Exists(dial => dial.FillBar.FillAmount > 0.5f));
        shoot.Snap("2-loot");
        game.PlayHeist(until: () => hud.AlarmIndicator.IsActive);
        game.Run(1);
        shoot.Snap("3-alarm");
        game.PlayHeist();
        SnapOpen<WinGamePanel>(game, shoot, "4-won");
        game.ReturnToPrison();
        game.SkipToHeist();
        // The second heist is ended as failed at once instead of being played, as only the losing
        // panel is wanted.
        game.Heist.CompleteLevel(isFail: true);
        SnapOpen<LoseGamePanel>(game, shoot, "5-lost");
    }

    /// <summary>The screens that are ready for use, but that nothing in the game calls up.</summary>
    static void Spares(Shoot shoot)
    {
        using var game = InPrison(Progress.SkipTutorial);
        Show<PopupDailyReward>("1-greeting");
        Show<AdsWarningPopup>("2-countdown");
        Show<CutoutPopup>("3-spotlight", popup =>
        {
            // The spot is one unit above the player's position, turned into screen coordinates,
            // with Z cleared because the popup is placed on the flat screen.
            var spot = Camera.Main!.WorldToScreen(game.Player.Transform.Position + Vector3.UnitY) with { Z = 0 };
            popup.CutoutActivated(spot, new Vector3(1.6f), blockUI: true, duration: 0.3f);
            popup.SetContent(spot, "This is you", new Vector2(0, -240), fontSize: 56);
        });
        game.Service<UIService>().Show<ProgressionPanel>();
        SnapOpen<ProgressionPanel>(game, shoot, "4-start");

        // Opens a popup, lets the caller fill it, and gives it 0.8 to settle before the picture.
        // The wait for it to be gone after Close keeps it out of the next picture.
        void Show<T>(string detail, Action<T>? fill = null) where T : BasePopup
        {
            var popup = game.Service<PopupService>().Create<T>()!;
            popup.Open();
            fill?.Invoke(popup);
            game.Run(0.8f);
            shoot.Snap(detail);
            popup.Close();
            game.RunUntil(() => !popup.IsAlive);
        }
    }

    static void Offline(Shoot shoot)
    {
        using var game = new Playthrough(Progress.SkipTutorial);
        game.RunUntilPlayable();
        game.Run(1);
        shoot.Snap();
    }

    /// <summary>On a store that cannot save, in play and then offline too, and over the start screen.</summary>
    static void NotSaving(Shoot shoot)
    {
        // A file where the save's folder should be refuses every write, whoever runs the game.
        var blocker = Path.GetTempFileName();
        // The game and then the store are disposed of at the end of this block, before the finally
        // part deletes the file that their path runs through.
        try
        {
            var isOnline = true;
            using var store = new FilePreferenceStore(Path.Combine(blocker, "save.json"));
            // The platform gets a lambda over isOnline, so assigning the variable later changes
            // what the running game is told.
            using var game = new Playthrough(
                Progress.SkipTutorial, new Platform { Preferences = store, IsNetworkReachable = () => isOnline });
            // The expected error is announced before the game runs, since the run is what raises
            // it.
            shoot.ExpectError("Progress cannot be saved");
            game.RunUntilPlayable();
            var notice = Stage.Find<SaveFailureController>()!.NoticeObject;
            // Being active is not enough: the notice counts as up only when it has reached full
            // scale.
            game.RunUntil(() => notice.IsActive && notice.Transform.LocalScale == Vector3.One, what: "the notice to be up");
            game.Run(1);
            shoot.Snap("1-prison");
            isOnline = false;
            // Clearing the flag only changes the answer; this call makes the game ask for it now.
            InternetConnectController.CheckInternetConnection();
            game.Run(1);
            shoot.Snap("2-offline");
            game.Service<UIService>().Show<ProgressionPanel>();
            SnapOpen<ProgressionPanel>(game, shoot, "3-start");
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    static Playthrough InPrison(Action arrange)
    {
        var game = Shoot.Play(arrange);
        game.RunUntilPlayable();
        return game;
    }

    /// <summary>
    /// A panel that is missing and one that is not yet open both fail the pattern, so the wait
    /// covers creation as well as opening. The type's name goes into the description of the wait.
    /// </summary>
    static void SnapOpen<T>(Playthrough game, Shoot shoot, string detail) where T : BasePanel
    {
        game.RunUntil(() => game.Panel<T>() is { IsOpen: true }, what: $"{typeof(T).Name} to open");
        shoot.Snap(detail);
    }
}
