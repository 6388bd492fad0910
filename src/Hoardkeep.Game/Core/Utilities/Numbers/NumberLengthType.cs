namespace Quillane.Utils;

/// <summary>The longest number that is still written in full: 3, 6, 9 or 12 digits.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}
