namespace TunnelCrew.Game;

/// <summary>The kit's few saved values, which have nothing to do with the game's own progress.</summary>
public static class SavePrefData
{
    /// <summary>Made up the first time that it is read.</summary>
    public static string UserName
    {
        get
        {
            if (!Preferences.Has("UserName"))
                Preferences.SetText("UserName", MakeUpName());
            return Preferences.GetText("UserName");
        }
    }

    public static int Money { get => Preferences.GetInt("Money"); set => Preferences.SetInt("Money", value); }

    public static int Gem { get => Preferences.GetInt("Gem"); set => Preferences.SetInt("Gem", value); }

    /// <summary>The lowest bit means on.</summary>
    public static int HapticBool { get => Preferences.GetInt("HapticBool", 1); set => Preferences.SetInt("HapticBool", value); }

    public static int SoundBool { get => Preferences.GetInt("SoundBool"); set => Preferences.SetInt("SoundBool", value); }

    static string MakeUpName() =>
        FormattableString.Invariant($"User{Letter('a')}{Dice.Whole(0, 10_000_000):0000000}{Letter('A')}");

    static char Letter(char first) => (char)(first + Dice.Whole(0, 26));
}
