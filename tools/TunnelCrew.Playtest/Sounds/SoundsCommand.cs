/*
 * Renders each effect through a fresh mixer with its own volume and loop setting, so the saved
 * file and the measured levels come from the same samples and no sound runs into the next.
 */
namespace TunnelCrew.Playtest;

/// <summary>Saves every sound as the mixer plays it, and lists how loud each is. A loop is played on past its seam.</summary>
static class SoundsCommand
{
    const float SecondsPastSeam = 4;
    const float SecondsOfSilence = 0.02f;

    public static int Run(CommandLine options)
    {
        var folder = options.TakeValue("--out") ?? throw new LaunchException("Say where the sounds go with --out DIR.");
        options.RejectRest();
        Directory.CreateDirectory(folder);
        // Waits until the preparation of the sounds has finished, before their lengths and samples
        // are used below.
        Task.WaitAll(Sounds.All.Select(sound => sound.Prepare()));

        Console.WriteLine($"{"sound",-16}{"seconds",8}{"peak",8}{"loudness",12}");
        foreach (var effect in Sounds.Container.SfxDatas)
        {
            var sound = effect.SfxClip!;
            var mixer = new Mixer();
            mixer.Play(new Voice(sound) { Volume = effect.SfxVolume, Loops = effect.HasLoopFX });
            // A loop of 2 seconds is recorded for 6, which makes its seam audible; a sound of 2
            // seconds that does not loop gets 2.02.
            var samples = new float[(int)((sound.Seconds + (effect.HasLoopFX ? SecondsPastSeam : SecondsOfSilence)) * Sound.SampleRate)];
            mixer.Read(samples);

            WavFile.Write(Path.Combine(folder, $"{effect.SfxKey}.wav"), samples);
            Console.WriteLine($"{effect.SfxKey,-16}{sound.Seconds,8:F2}{Meter.Peak(samples),8:F2}{Meter.Loudness(samples),9:F1} dB");
        }
        return 0;
    }
}
