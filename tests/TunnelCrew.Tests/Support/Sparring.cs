/*
 * Starts a prison or heist game through TestGame, then places crates, opponents and walls around
 * the player. Positions are worked out from where the player stands at the moment of the call, so
 * things placed earlier do not follow a later move. Attack data is only built here; the test
 * itself delivers it. The remaining helpers read the outcome, as health lost or as the text of
 * floating labels.
 */
namespace TunnelCrew.Tests;

/// <summary>Sets up small fights in the real game. Offsets are measured from the player's feet.</summary>
public static class Sparring
{
    /// <summary>In the prison, on an empty stretch of the yard, facing +x.</summary>
    public static TestGame InYard(Action? arrange = null)
    {
        var game = TestGame.InPrison(arrange ?? (() => { }));
        game.Player.Transform.Position = new Vector3(PrisonMap.HoldingSpots[2], 0, 0);
        // A frame runs after the move, so the game has stepped once with the player at the new
        // spot before the test places anything.
        game.Step();
        return game;
    }

    /// <summary>In the street outside the first heist, facing the door, with the crew disarmed.</summary>
    public static TestGame InStreet(WeaponBaseData? gun = null, Platform? platform = null)
    {
        var game = TestGame.InHeist(platform: platform);
        foreach (var member in game.Heist.CharacterAllies)
            member.AttackSystemBase.RemoveCurrentWeapon();
        // Activated after the loop, so disarming the allies cannot take this weapon away.
        game.Player.AttackSystemBase.ActivateWeapon(gun ?? Weapons.Slingshot);
        return game;
    }

    extension(TestGame game)
    {
        public BreakableProp PlaceCrate(Vector3 offset, float health = 1000, int level = 0, params CurrencyBundle[] loot) =>
            game.PlaceCrate(offset, isStarted: true, health, level, loot);

        // With isStarted false the crate exists but Initialize has not been called, which leaves
        // that moment to the test. The other overload passes true.
        public BreakableProp PlaceCrate(Vector3 offset, bool isStarted, float health = 1000, int level = 0, params CurrencyBundle[] loot)
        {
            var data = new BreakablePropData
            {
                ObjectName = "Crate",
                Health = health,
                PropQualityIndex = level,
                CurrencyBundle = loot,
                UiHealthBarAsset = Widgets.PropHealthBar,
                GetHitParticle = Effects.WoodSplinters,
            };
            var crate = new Template<BreakableProp>(
                    "Crate", entity => Breakables.Make(entity, new BreakableProp { BaseObjectData = data }, Models.Crate, Vector3.One))
                .CreateAt(game.Player.Transform.Position + offset);
            if (isStarted)
                crate.Initialize();
            return crate;
        }

        /// <summary>One who keeps to the spot.</summary>
        public T PlaceOpponent<T>(Template<T> kind, Vector3 offset, float health = 1000, float dps = 0) where T : CharacterEnemy
        {
            // The given damage and health are applied after Initialize, so that it cannot
            // overwrite them. The state machine is switched off last, once setup is over, and from
            // then on it does not drive the opponent.
            var opponent = kind.CreateAt(game.Player.Transform.Position + offset);
            opponent.SetAsPrisonAgent();
            opponent.Initialize();
            opponent.SetAiCharacterDifficultyParameters(dps, health);
            opponent.FSMStateController.Enabled = false;
            return opponent;
        }

        public CharacterPolice PlaceOfficer(Vector3 offset, float health = 1000) => game.PlaceOpponent(Cast.Police[0], offset, health);

        // The offset leads to the middle of the box, not to its foot: an offset of (2, 1, 0) with
        // a size of (1, 2, 1) spans x from 1.5 to 2.5 and stands level with the player's feet.
        public Entity PlaceWall(Vector3 offset, Vector3 size)
        {
            var wall = new Entity("Wall") { Layer = Layers.Wall };
            wall.Transform.Position = game.Player.Transform.Position + offset;
            wall.Add(new BoxShape { Size = size });
            return wall;
        }

        // Credits the player as attacker and by default carries no posture damage, so a test of
        // health alone need not allow for it.
        public AttackData Blow(float damage, float posture = 0, DamageType type = DamageType.Simple) =>
            new() { Attacker = game.Player, Damage = damage, PostureDamage = posture, DamageType = type };
    }

    extension(IDamageable thing)
    {
        // Measured against the current maximum: 970 left of 1000 gives 30.
        public float HealthLost => thing.HealthSystemBase.MaxHealth - thing.HealthSystemBase.CurrentHealth;
    }

    /// <summary>What the labels that have popped out of things now read.</summary>
    public static List<string> FloatingTexts() =>
        [.. Stage.FindAll<BaseIndicator>().SelectMany(mark => mark.Entity.FindAllInChildren<UiLabel>()).Select(label => label.Text)];
}
