namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Makes a crowd of walkmen at the origin when A is pressed.</summary>
public sealed class Test(int count, Template walkman) : Component
{
    public void AddWalkman()
    {
        for (var i = 0; i < count; i++)
        {
            var copy = walkman.Build();
            copy.Rotation = Turn.Degrees(0, Chance.Game.Range(0, 5), 0);
            copy.Position = Owner.Position - Vector3.Transform(Owner.Position, copy.Rotation);
            Stage.Add(copy).Active = true;
        }
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.A))
            AddWalkman();
    }
}
