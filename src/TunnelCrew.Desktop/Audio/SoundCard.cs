using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = TunnelCrew.Engine.Sound;

namespace TunnelCrew.Desktop;

/// <summary>The machine's speakers, fed from a mixer by the device's own thread. A process has one at a time.</summary>
public sealed class SoundCard : IDisposable
{
    const int MillisecondsToFadeOut = 100;

    // The library's callback carries nothing by which to find an instance.
    static Mixer? source;

    readonly AudioStream stream;

    unsafe SoundCard()
    {
        source = Mixer;
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without one, where nothing is synthesised either.</summary>
    /// <param name="repertoire">Synthesised in the background, so that each is ready when it is first played.</param>
    public static SoundCard? Open(IEnumerable<Sound> repertoire)
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        _ = Rehearse(repertoire);
        return new SoundCard();
    }

    public void Dispose()
    {
        // Closing in the middle of a wave would end the game on a click.
        Mixer.IsMuted = true;
        Thread.Sleep(MillisecondsToFadeOut);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        source = null;
    }

    // On Linux the sound library fills the terminal with complaints while it looks for a card that is not there.
    static unsafe void HushDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    // One at a time, to leave the other cores to the game that is starting up.
    static async Task Rehearse(IEnumerable<Sound> repertoire)
    {
        foreach (var sound in repertoire)
            await sound.Prepare().ConfigureAwait(false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint length) => source?.Read(new Span<float>(buffer, (int)length));
}
