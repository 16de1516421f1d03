namespace TunnelCrew.Desktop;

/// <summary>The options that a program was started with. Take each one that is understood, then call <see cref="RejectRest"/>.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    readonly List<string> rest = [.. arguments];

    public bool TakeSwitch(string name) => rest.RemoveAll(argument => argument == name) > 0;

    /// <summary>The word after an option, or null when the option was not given.</summary>
    public string? TakeValue(string name, bool mayBeEmpty = false)
    {
        var place = rest.IndexOf(name);
        if (place < 0)
            return null;
        var value = rest.ElementAtOrDefault(place + 1);
        if (value is null or ['-', '-', ..] || (value is "" && !mayBeEmpty))
            throw new LaunchException($"The option {name} needs a value.");
        rest.RemoveRange(place, 2);
        return rest.Contains(name) ? throw new LaunchException($"The option {name} was given twice.") : value;
    }

    public int? TakeNumber(string name) => TakeValue(name) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new LaunchException($"The option {name} needs a whole number, not {text}."),
    };

    public void RejectRest()
    {
        if (rest.Count > 0)
            throw new LaunchException($"There is no option {rest[0]}; --help lists them all.");
    }
}
