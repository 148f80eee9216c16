using System.Runtime.InteropServices;

namespace Bayside.Desktop.OpenGl;

/// <summary>The C library's memory, which a software renderer takes and frees by the megabyte in every frame.</summary>
internal static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 128 << 20;

    /// <summary>Stops freed memory going back to the system, as faulting it in again can take longer than the frame.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(TrimThresholdOption, KeptBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has the option.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
