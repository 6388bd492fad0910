using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Graphics;

/// <summary>What the world looks like in one frame, as data for the host to draw or a test to read.</summary>
public sealed class WorldDrawList
{
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Streak> streaks = [];

    /// <summary>The camera's rotation: a mesh in the xy plane, turned by it, faces the screen.</summary>
    public Quaternion Facing { get; private set; }

    /// <summary>The camera's position.</summary>
    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<Streak> Streaks => CollectionsMarshal.AsSpan(streaks);

    public void Add(in MeshDraw draw) => meshes.Add(draw);

    /// <summary>A band between two points that turns its face to the camera; the sides give its half widths.</summary>
    public void AddBand(Vertex tail, Vector3 tailSide, Vertex head, Vector3 headSide) => streaks.Add(new Streak(
        tail with { Position = tail.Position - tailSide },
        tail with { Position = tail.Position + tailSide },
        head with { Position = head.Position + headSide },
        head with { Position = head.Position - headSide }));

    /// <summary>The direction that lies across a heading, as the camera sees it at a point.</summary>
    public Vector3 Across(Vector3 heading, Vector3 point) => Vector3.Cross(heading, Eye - point).Normalized();

    /// <summary>Replaces the contents with what there is to see now.</summary>
    public void Gather(Camera camera)
    {
        meshes.Clear();
        streaks.Clear();
        (Eye, Facing) = (camera.Owner.Position, camera.Owner.Rotation);
        foreach (var view in WorldView.Showing)
            Log.Guard((view, list: this), static call => call.view.Draw(call.list));
    }
}
