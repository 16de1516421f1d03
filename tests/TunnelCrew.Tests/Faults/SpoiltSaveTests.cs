namespace TunnelCrew.Tests;

/// <summary>Saves that a bad disk or a text editor has been at.</summary>
public class SpoiltSaveTests
{
    const int Hands = 8;

    // A launch for every key and value takes minutes, and is the "spoil" command's job. Here the keys are dealt into hands
    // that are spoilt together; dealing them in order parts the keys of one owner, which could hide one another.
    [Fact]
    public void The_game_can_be_played_whatever_any_key_holds()
    {
        var keys = SpoiltSave.FindKeys();
        Assert.Contains(Currencies.Coin.Save_Key_Prefix + ".Currency", keys);

        foreach (var hand in keys.Index().GroupBy(key => key.Index % Hands, key => key.Item))
        {
            var turns = hand.SelectMany(key => SpoiltSave.ValuesFor(key).Select((value, turn) => (key, value, turn)))
                .GroupBy(entry => entry.turn, entry => (entry.key, entry.value));
            foreach (var spoilt in turns)
            {
                if (SpoiltSave.FindFault([.. spoilt]) is { } fault)
                    Assert.Fail($"{fault}\nThe save had:\n{string.Join('\n', spoilt)}");
            }
        }
    }

    [Fact]
    public void With_nothing_selected_the_player_takes_the_best_that_is_owned()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.ArtGallery);
            Tools.Crowbar.HasUnlocked = true;
            foreach (var item in Weapons.All.Concat<WeaponBaseData>(Tools.All))
                item.ClearSelection();
        });
        Assert.Equal(Tools.All.Last(tool => tool.HasUnlocked), game.Tool);
        game.SkipToHeist();
        Assert.Equal(Weapons.Revolver, game.Player.AttackSystemBase.ActiveWeapon?.WeaponBaseData);
    }

    [Fact]
    public void A_heist_reward_leaves_a_full_purse_full()
    {
        using var game = TestGame.InHeist(arrange: () => Currencies.Coin.SetCurrency(int.MaxValue));
        game.Heist.CompleteLevel(isFail: true);
        Assert.Equal(int.MaxValue, game.Amount(CurrencyType.Coin));
    }
}
