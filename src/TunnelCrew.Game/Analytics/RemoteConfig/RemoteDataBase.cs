namespace TunnelCrew.Game;

/// <summary>One remote setting, read as a text, a flag, a float or an int.</summary>
public abstract class RemoteDataBase<T>
{
    public abstract string ConfigName { get; }

    public virtual T GetParameter()
    {
        var value = ServiceProvider.GetService<RemoteConfigService>()?.GetValue(ConfigName) ?? default;
        if (typeof(T) == typeof(string))
            return (T)(object)value.Text;
        if (typeof(T) == typeof(bool))
            return (T)(object)value.AsBool;
        if (typeof(T) == typeof(float))
            return (T)(object)(float)value.AsDouble;
        if (typeof(T) == typeof(int))
            return (T)(object)unchecked((int)value.AsLong);
        throw new InvalidOperationException($"Unsupported type: {typeof(T).Name}");
    }
}

/// <summary>A remote dial for how hard the game is.</summary>
public sealed class RemoteDataGlobalDifficulty<T> : RemoteDataBase<T>
{
    public override string ConfigName => "global_difficulty";
}
