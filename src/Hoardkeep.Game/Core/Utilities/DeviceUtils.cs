namespace Quillane.Utils;

/// <summary>Tells a tablet from a phone by the size and shape of the screen.</summary>
public static class DeviceUtils
{
    private const float LargestPhoneInches = 6.5f;
    private const float SquarestPhoneRatio = 1.6f;

    public static float DeviceDiagonalSizeInInches() => (Device.ScreenSize / Device.Dpi).Length();

    public static DeviceType GetDeviceType()
    {
        var size = Device.ScreenSize;
        var ratio = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        return DeviceDiagonalSizeInInches() > LargestPhoneInches && ratio < SquarestPhoneRatio
            ? DeviceType.Tablet
            : DeviceType.Phone;
    }
}
