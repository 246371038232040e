namespace KVOR.Lib;

public static class MemoryChecker
{
    private const long TenMebibytes = 10 * 1024 * 1024;

    /// <summary>The device's memory in use, in whole tens of mebibytes. Zero except on Android.</summary>
    public static long GetUsedRAM() =>
        Outside.Current.Device is { IsAndroid: true, Memory: var (total, available) } ? (total - available) / TenMebibytes : 0;
}
