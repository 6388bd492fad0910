namespace Hoardkeep.Game.Battle.Effects;

/// <summary>A projectile's solid part. It only seems to spin: its object keeps facing the way it flies.</summary>
public sealed class SpinningBody(Mesh mesh, Vector3 degreesPerSecond) : WorldView
{
    private double launchedAt;

    public override void Draw(WorldDrawList list)
    {
        var turn = Turn.Degrees(degreesPerSecond * (float)(Time.Elapsed - launchedAt));
        list.Add(new MeshDraw(mesh, Matrix4x4.CreateFromQuaternion(turn) * Owner.WorldMatrix) { Outlined = true });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        launchedAt = Time.Elapsed;
    }
}
