namespace Quillane.Utils;

/// <summary>The two kinds of screen that layouts tell apart.</summary>
public enum DeviceType
{
    Phone,
    Tablet,
}
