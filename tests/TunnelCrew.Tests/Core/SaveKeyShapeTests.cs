/*
 * Compares the keys that SpoiltSave.FindKeys returns with a fixed list of shapes. Each id inside a
 * key is replaced by "<id>", so the keys of many crew members or segments fold into one shape, and
 * duplicates are then dropped. The comparison is exact, so a key that is renamed, added or lost
 * fails it.
 */
using System.Text.RegularExpressions;

namespace TunnelCrew.Tests;

/// <summary>The names under which a whole campaign is saved. Existing saves are read under them, so none may change.</summary>
public sealed partial class SaveKeyShapeTests
{
    [Fact]
    public void Every_key_that_the_game_saves_or_reads_keeps_its_name()
    {
        // Keep this in ordinal order, where capitals come before small letters: "GRID_SAVE_DATA"
        // stands before "Galtrove", and "first_open_time" comes last. A key put in the wrong place
        // fails the test even if its name is right.
        string[] shapes =
        [
            "CoinAmount.Currency",
            "CraftProgression_GroundSegment<id>.CraftProgression",
            "CraftProgression_GroundSegment<id>.HasProgressionExist",
            "CrewData<id>.CharacterLevel",
            "CrewData<id>.HasDeath",
            "CrewData<id>.HasSaveStart",
            "CrewData<id>.HasUnlock",
            "GRID_SAVE_DATA.removedPointer",
            "Galtrove.SoundState.SoundFxVolume",
            "GameLevel_.CurrentLevelNumber",
            "GroundSegment<id>.CraftableTokenCount",
            "GroundSegment<id>.HasActivate",
            "GroundSegment<id>.HasInteractable",
            "GroundSegment<id>.HasUnlocked",
            "HasArrowIndicated",
            "HeistMapData<id>.HasCompleted",
            "HeistMapData<id>.HasSelected",
            "HeistMapData<id>.HasUnlocked",
            "IronAmount.Currency",
            "ItemData<id>.HasSelected",
            "ItemData<id>.HasUnlocked",
            "ItemData<id>.WeaponUpgradeLevel",
            "MissionData<id>.CurrentCount",
            "MissionService.CompletedHeistMissionQueue",
            "Morvanel.HapticState.HapticState",
            "PrisonActivity<id>.hasDone",
            "PrisonBreakableProp_<id>.HasDestroyed",
            "RockAmount.Currency",
            "SaveCrewSequence.HasSequenceExist",
            "SaveCrewSequence.SavedCrewID",
            "SegmentNPC<id>.HasSaved",
            "TempCoinAmount.Currency",
            "TokenAmount.Currency",
            "TutorialStepMissionButton.IsComplete",
            "TutorialStepPoliceSpeech.IsComplete",
            "WoodAmount.Currency",
            "first_open_time",
        ];

        var keys = SpoiltSave.FindKeys();

        Assert.Equal(shapes, keys.Select(key => Id().Replace(key, "<id>")).Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Matches ids in the 8-4-4-4-12 form with lower-case hex digits only. An id in capitals would
    /// stay in its key and fail the comparison.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Id();
}
