namespace TunnelCrew.Playtest;

/// <summary>Pulling a heist, from the door to the way home.</summary>
public static class HeistSkills
{
    const float LongestHeist = 480;
    const float SecondsToReadResult = 2;

    extension(Playthrough game)
    {
        /// <summary>Leaves for the next heist without the walk to the jeep: for setting up, not for play.</summary>
        public void SkipToHeist()
        {
            game.Prison.LoadHeistLevel();
            game.RunUntil(() => game is { Level: HeistLevelHolder, IsPlayable: true }, what: "the heist to start");
        }

        /// <summary>Plays the heist to its end, or until something has happened, and says whether it has been won.</summary>
        public bool PlayHeist(Func<bool>? until = null)
        {
            var heist = game.Heist;
            var burglar = new Burglar(heist);
            var giveUpAt = game.Seconds + LongestHeist;
            while (!heist.IsComplete && until?.Invoke() != true)
            {
                if (game.Seconds > giveUpAt)
                    throw game.Stuck($"the heist has not ended after {LongestHeist} s; {burglar.Describe()}");
                game.Push(burglar.Decide());
                game.Step();
            }
            game.LetGo();
            return heist.HasHeistComplete;
        }

        /// <summary>Reads the result, presses its button, and waits for the prison.</summary>
        public void ReturnToPrison()
        {
            HeistResultPanel result = game.Heist.HasHeistComplete ? game.Panel<WinGamePanel>()! : game.Panel<LoseGamePanel>()!;
            game.Run(SecondsToReadResult);
            game.Press(result.ReturnPrisonButton);
            game.RunUntil(() => game is { Level: PrisonLevelHolder, IsPlayable: true }, what: "the prison to come back");
        }
    }
}
