namespace TunnelCrew.Playtest;

/// <summary>Writes a save as play would have left it. Hand these to a <see cref="Playthrough"/> as it launches.</summary>
public static class Progress
{
    static IReadOnlyList<MissionData> Chain => Missions.Chain.MissionDatasOrder;

    public static void SkipTutorial()
    {
        foreach (var step in (string[])[PrisonScene.SpeechStepId, PrisonScene.MissionButtonStepId])
            SaveService.SetData($"TutorialStep{step}.IsComplete", true);
    }

    /// <summary>Everything that the missions before this one ask for is done, and the wallet is empty.</summary>
    /// <param name="mission">Its number in the chain, from 1.</param>
    public static void UpToMission(int mission)
    {
        SkipTutorial();
        foreach (var done in Chain.Take(mission - 1))
            Finish(done);
        DigTunnels();
    }

    /// <summary>The same, for the first mission of a kind that fits.</summary>
    public static void UpTo<T>(Func<T, bool>? fits = null) where T : MissionData =>
        UpToMission(Chain.Index().First(entry => entry.Item is T mission && (fits?.Invoke(mission) ?? true)).Index + 1);

    /// <summary>The heist is the current mission, and the team is its reference team.</summary>
    public static void ReadyFor(HeistMapData heist)
    {
        UpTo<CompleteHeistMissionData>(mission => mission.HeistMapData == heist);
        FieldTeamOf(heist);
    }

    /// <summary>Replaces the crew and the weapon with a heist's reference team.</summary>
    public static void FieldTeamOf(HeistMapData heist)
    {
        // A heist is given its team when the data is first gathered, which a save written before launch comes ahead of.
        _ = DataBaseManager.ItemContainer;
        var team = heist.HeistSeedDifficultyData;
        foreach (var member in Crew.All)
        {
            var place = team.AllyDatas.FirstOrDefault(ally => ally.AllyCharacterData == member);
            (member.HasUnlock, member.HasDeath, member.CharacterLevel) = (place is not null, false, place?.AllyLevel ?? 0);
        }
        Equip(Weapons.All, team.PlayerWeaponData.WeaponData, team.PlayerWeaponData.WeaponLevel);
    }

    public static void Grant(params CurrencyBundle[] amounts)
    {
        foreach (var (type, amount) in amounts)
            Currencies.All.Single(currency => currency.CurrencyType == type).AddCurrency(amount);
    }

    /// <summary>These cells, and no others, have been dug out.</summary>
    public static void Dig(IEnumerable<Cell> cells) => SaveService.SetData("GRID_SAVE_DATA.removedPointer", cells.ToList());

    /// <summary>Marks one mission done, along with what it asks for.</summary>
    public static void Finish(MissionData mission)
    {
        mission.CurrentCount = mission.RequiredCount;
        switch (mission)
        {
            case DestroyDamageableMissionData:
                PrisonProps.All.Single(prop => prop.Marker == mission.MissionObjectData).Data.ChangeSaveState(true);
                if (mission.MissionObjectData == Markers.Crate)
                    SaveService.SetData($"PrisonActivity{PrisonScene.CorridorGuardId}.hasDone", true);
                break;
            case UnlockGroundSegmentMissionData { TargetGroundSegment: var station }:
                station.HasUnlocked = true;
                // A workshop opens only once its keeper is free, and sees to that by itself.
                station.HasActivate = station.HasInteractable = station != Stations.Smithy && station != Stations.GunBench;
                SaveService.SetData(nameof(PrisonLevelHolder.HasArrowIndicated), true);
                break;
            case SaveNPCMissionData { TargetNPC: var keeper }:
                keeper.HasSaved = true;
                break;
            case UpgradeToolMissionData { TargetDiggingTool: var tool }:
                Equip(Tools.All, tool, level: 0);
                break;
            case UpgradeWeaponMissionData { TargetWeaponBaseData: var weapon }:
                Equip(Weapons.All, weapon, level: 0);
                break;
            case UnlockCrewMissionData { CrewCharacterData: var member }:
                member.HasSaveStart = true;
                break;
            case SaveCrewMissionData { CrewCharacterData: var member }:
                (member.HasSaveStart, member.HasUnlock) = (false, true);
                break;
            case UpgradeCrewMissionData { CrewCharacterData: var member }:
                member.CharacterLevel += mission.RequiredCount;
                break;
            case CompleteHeistMissionData { HeistMapData: var heist }:
                heist.SetCompleted();
                break;
        }
    }

    /// <summary>Items are made in order, so all before the one in hand are owned at their last level.</summary>
    /// <summary>The player holds this item at this level, having made everything before it.</summary>
    public static void Equip(IEnumerable<WeaponBaseData> kind, WeaponBaseData held, int level)
    {
        var isReached = true;
        foreach (var item in kind)
        {
            (item.HasUnlocked, item.HasSelected) = (isReached, item == held);
            item.WeaponUpgradeLevel = item == held ? level : isReached ? item.WeaponLevelStats.Count - 1 : 0;
            isReached &= item != held;
        }
    }

    /// <summary>Ground softer than the tool went into making it, and a tunnel leads to every open station.</summary>
    static void DigTunnels()
    {
        var quality = Tools.All.First(tool => tool.HasSelected).WeaponQualityIndex;
        var tunnels = StationTemplates.All.Select(template => template.Prototype.GroundSegmentData)
            .Where(station => station.HasUnlocked)
            .Select(station => GroundPlan.CellsOf(station.GroundSegmentsType).ToList())
            .Where(cells => cells.Count > 0)
            .Select(cells => (Floor: GroundPlan.FloorOf(cells[0]), End: GroundPlan.MiddleOf(cells[0].X)))
            .ToList();
        Dig(GroundPlan.Tiles.Where(tile => tile.Hardness < quality || IsInTunnel(tile.Cell)).Select(tile => tile.Cell));

        bool IsInTunnel(Cell cell) => tunnels.Exists(tunnel =>
            tunnel.Floor == GroundPlan.FloorOf(cell)
            && (GroundPlan.MiddleOf(cell.X) - tunnel.End) * (GroundPlan.MiddleOf(cell.X) - GroundPlan.LadderTo(tunnel.Floor)) < 0);
    }
}
