/*
 * Sets both motor speeds at once, through XInput on Windows and through a force feedback device
 * file on 64-bit Linux. The Linux device is opened by the first call that finds one and kept for
 * later calls, together with the id of its effect. A failure there closes it, so that the next
 * call looks afresh.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>
/// The motors of the first gamepad. The window library cannot drive them on a desktop, so the system is asked directly;
/// on macOS, and without a gamepad, nothing shakes.
/// </summary>
sealed partial class GamepadMotors : IDisposable
{
    const string LinuxDevices = "/dev/input/by-id";
    const nuint UploadEffect = 0x40304580;
    const ushort RumbleEffect = 0x50;
    const ushort ForceFeedbackEvent = 0x15;

    SafeFileHandle? device;
    short effectId;

    public void Spin(float heavy, float light)
    {
        if (!Raylib.IsGamepadAvailable(0))
            return;
        // Expects speeds from 0 to 1, and the cast drops the fraction: 0.5 becomes 32767.
        var speeds = new Speeds((ushort)(heavy * ushort.MaxValue), (ushort)(light * ushort.MaxValue));
        if (OperatingSystem.IsWindows())
            _ = XInputSetState(0, speeds);
        else if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && !TrySpinOnLinux(speeds))
            Dispose();
    }

    /// <summary>
    /// Also serves as the reset after a failure; the object can be used again, since the next Spin
    /// reopens the device.
    /// </summary>
    public void Dispose()
    {
        device?.Dispose();
        device = null;
    }

    [LibraryImport("xinput1_4")]
    private static partial uint XInputSetState(uint gamepad, in Speeds speeds);

    [LibraryImport("libc", EntryPoint = "ioctl")]
    private static partial int Control(SafeFileHandle file, nuint request, ref Effect effect);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(SafeFileHandle file, in InputEvent input, nint size);

    bool TrySpinOnLinux(Speeds speeds)
    {
        try
        {
            // Without a match the device stays null, and the check below reports failure.
            if (device is null && Directory.Exists(LinuxDevices)
                && Directory.GetFiles(LinuxDevices, "*-event-joystick") is [var path, ..])
                (device, effectId) = (File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite), -1);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        // An id of -1 asks the driver for a new effect. It writes the id it chose back into the
        // struct, and later uploads under that id change the same effect instead of taking up
        // another slot.
        var effect = new Effect { Type = RumbleEffect, Id = effectId, Speeds = speeds };
        if (device is null || Control(device, UploadEffect, ref effect) < 0)
            return false;
        effectId = effect.Id;
        // Uploading only stores the effect; this event plays it.
        var start = new InputEvent { Type = ForceFeedbackEvent, Code = effectId, Value = 1 };
        return Write(device, start, Marshal.SizeOf<InputEvent>()) > 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Speeds(ushort Heavy, ushort Light);

    [StructLayout(LayoutKind.Explicit, Size = 48)]
    struct Effect
    {
        [FieldOffset(0)] public ushort Type;
        [FieldOffset(2)] public short Id;
        [FieldOffset(16)] public Speeds Speeds;
    }

    /// <summary>
    /// On a 64-bit system the first 16 bytes are the time stamp, left at zero here. These offsets
    /// are why Spin checks the process.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 24)]
    struct InputEvent
    {
        [FieldOffset(16)] public ushort Type;
        [FieldOffset(18)] public short Code;
        [FieldOffset(20)] public int Value;
    }
}
