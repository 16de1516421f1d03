using System.Runtime.CompilerServices;

namespace TunnelCrew.Playtest;

/// <summary>What a player does with a thumb: holds the stick, presses what is on screen, and takes a moment over it.</summary>
public static class ScreenSkills
{
    /// <summary>From seeing a button to pressing it.</summary>
    const float ReactionSeconds = 0.6f;
    const float SecondsToReadALine = 2.5f;

    static Joystick? Stick => Joystick.Named(PlayerMovement.JOYSTICK_KEY);

    extension(Playthrough game)
    {
        /// <summary>Holds the stick at a push until the next call, unless a popup is in the way.</summary>
        public void Push(Vector2 push)
        {
            if (Stick is { } stick && game.Level is not null)
                Thumb.Push(stick, push);
        }

        /// <summary>Lifts the thumb, and lets the game notice.</summary>
        public void LetGo()
        {
            Thumb.Lift();
            game.Step();
        }

        /// <summary>Waits until a button can be reached, and presses it.</summary>
        public void Press(UiControl button, float limit = 10, [CallerArgumentExpression(nameof(button))] string what = "")
        {
            game.LetGo();
            game.RunUntil(() => button.IsReachable, limit, $"{what} to be in reach");
            game.Run(ReactionSeconds);
            game.RunUntil(() => Thumb.Tap(button), limit, $"{what} to be in reach again");
            game.Step();
        }

        public void Slide(UiSlider slider, float value, [CallerArgumentExpression(nameof(slider))] string what = "")
        {
            game.LetGo();
            game.RunUntil(() => slider.IsReachable, limit: 10, $"{what} to be in reach");
            game.Run(ReactionSeconds);
            game.RunUntil(() => Thumb.Slide(slider, value), limit: 10, $"{what} to be in reach again");
            game.Step();
        }

        /// <summary>Reads the officer's speech and presses the mission button, if the game is asking for either.</summary>
        public void FollowTutorial()
        {
            while (game.Panel<PoliceSpeechPopup>() is { IsAlive: true } speech)
            {
                game.Run(SecondsToReadALine);
                if (speech is { IsAlive: true, IsOpen: true, IsClosing: false })
                    game.Press(speech.NextButton);
            }
            if (game.Panel<UIMissionPanel>() is { UiReferance.IsActive: true } missions)
                game.Press(missions.CamTransitionButton);
        }

        /// <summary>Waits while the camera is away showing something.</summary>
        public void WatchCutaway()
        {
            if (game.Panel<LetterBoxPopup>() is not { } bars)
                return;
            game.LetGo();
            game.RunUntil(() => !bars.IsAlive, what: "the camera to come back");
        }
    }
}
