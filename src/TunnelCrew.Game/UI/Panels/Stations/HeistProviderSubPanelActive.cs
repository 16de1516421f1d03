namespace TunnelCrew.Game;

/// <summary>Offers the next heist, warns a crew that is too weak for it, and holds back one that cannot go.</summary>
public sealed class HeistProviderSubPanelActive : SubPanelBase
{
    const float FocusSeconds = 3;
    const float ShineTravel = 1.5f;

    HeistMapData heist = null!;
    Tween? shineSequence;
    Tween? nagging;

    /// <summary>The warning that the crew or the weapon is not up to the heist.</summary>
    public required Entity BeforeYouGoPanel { get; init; }

    /// <summary>Sweeps from local x -1.5 to 1.5, so its parent's scale sets how far that is.</summary>
    public required Transform ButtonShine { get; init; }

    public required UiLabel HeistName { get; init; }

    public required UiButton JoinHeistButton { get; init; }

    /// <summary>Takes the button's place when no crew member is alive.</summary>
    public required Entity Info { get; init; }

    public GroundSegmentHeistProvider? HeistProviderSegment => OwnerSegment as GroundSegmentHeistProvider;

    public void SetPanel(HeistMapData heistMapData)
    {
        Withdraw();
        heist = heistMapData;
        HeistName.Text = heist.HeistName;

        var hasCrew = CrewRoster.Members.Any(member => member is { HasUnlock: true, HasDeath: false });
        var lacksRequiredCrew = hasCrew && !heist.RequiredCrews.All(member => member.HasUnlock);
        (JoinHeistButton.Entity.IsActive, Info.IsActive) = (hasCrew, !hasCrew);
        BeforeYouGoPanel.IsActive = lacksRequiredCrew || HasUpgradeExist();
        BeforeYouGoPanel.Transform.LocalScale = Vector3.One;

        if (lacksRequiredCrew)
        {
            JoinHeistButton.Clicked += FocusCrewManager;
            nagging = Tweens.Sequence(this)
                .Append(BeforeYouGoPanel.Transform.TweenPunchScale(new Vector3(0.3f), 0.4f, vibrato: 5, elasticity: 2))
                .AppendPause(0.5f)
                .Looping();
        }
        else if (hasCrew)
        {
            JoinHeistButton.Clicked += BuyProcess;
            StartShineAnimation();
        }
    }

    /// <summary>Whether any crew member, or the weapon, falls short of the team that the heist was made for.</summary>
    public bool HasUpgradeExist()
    {
        var team = heist.HeistSeedDifficultyData;
        var (weapon, weaponLevel) = team.PlayerWeaponData;
        return team.AllyDatas.Any(FallsShort) || !weapon.HasUnlocked || weapon.WeaponUpgradeLevel < weaponLevel;

        static bool FallsShort(AllyData ally) =>
            ally.AllyCharacterData is CrewCharacterData member && (!member.HasUnlock || member.CharacterLevel < ally.AllyLevel);
    }

    public void StartShineAnimation()
    {
        StopShineAnimation();
        ButtonShine.LocalPosition = new Vector3(-ShineTravel, 0, 0);
        shineSequence = Tweens.Sequence(this)
            .Append(ButtonShine.TweenLocalPosition(Axis.X, ShineTravel, 0.5f).WithEase(Ease.InOutSine))
            .AppendPause(1)
            .Looping();
    }

    public void StopShineAnimation() => shineSequence?.Kill();

    public void BuyProcess()
    {
        // The prison lingers while the heist loads, and a second press must not load it again.
        JoinHeistButton.Clicked -= BuyProcess;
        PlayClick();
        HeistProviderSegment?.JoinHeist();
    }

    public void FocusCrewManager()
    {
        var stations = ServiceProvider.GetService<EnvironmentActivityService>()?.GroundSegmentBases;
        if (stations?.OfType<GroundSegmentCrewManagment>().FirstOrDefault()?.CharacterSegmentNpc is not { } keeper)
            return;
        CameraService.Current.FocusObject(keeper.Transform);
        DelayMethod.DelayConstTime(this, CameraService.Current.ReleaseFocus, FocusSeconds);
    }

    protected override void PreClose() => Withdraw();

    void Withdraw()
    {
        nagging?.Kill();
        StopShineAnimation();
        JoinHeistButton.Clicked -= BuyProcess;
        JoinHeistButton.Clicked -= FocusCrewManager;
    }
}
