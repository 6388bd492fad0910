namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>A whole number from 0 up, in block digits, centred in its object's xy plane.</summary>
public sealed class NumberView : WorldView
{
    private const int Columns = 3;
    private const int Rows = 5;
    private const float Height = 0.3f;

    // One bit a block, row by row from the top left.
    private static readonly int[] Glyphs =
        [0x7B6F, 0x2C97, 0x73E7, 0x73CF, 0x5BC9, 0x79CF, 0x79EF, 0x7249, 0x7BEF, 0x7BCF];

    public int Value { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Draw(WorldDrawList list)
    {
        var digits = (int)Math.Log10(Math.Max(1, Value)) + 1;
        var blocks = Matrix4x4.CreateScale(Height / Rows) * Owner.WorldMatrix;
        var right = (digits * (Columns + 1) - 1) / 2f;
        for (var rest = Value; digits-- > 0; rest /= 10, right -= Columns + 1)
        {
            for (var bit = 0; bit < Columns * Rows; bit++)
            {
                if ((Glyphs[rest % 10] >> bit & 1) == 0)
                    continue;
                var block = Matrix4x4.CreateTranslation(right - 1 - bit % Columns, bit / Columns - Rows / 2f, 0);
                list.Add(new MeshDraw(SpriteView.UnitSquare, block * blocks) { Paint = Color });
            }
        }
    }
}
