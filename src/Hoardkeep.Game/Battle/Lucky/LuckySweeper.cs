namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>An arrow that sweeps over three nested zones; the more lie under it, the better the luck.</summary>
public abstract class LuckySweeper(float tutorialSlowdown) : Component
{
    protected const int ZoneCount = 3;

    private float originalSpeed = 10;

    /// <summary>Local units a second. Reading gives what is in force, which is less during the tutorial.</summary>
    public float Speed
    {
        get => isTutorial ? originalSpeed / tutorialSlowdown : originalSpeed;
        set => originalSpeed = value;
    }

    /// <summary>Half the width of the sweep.</summary>
    public float limitMoveX { get; init; } = 1.2f;

    public bool IsMoveRight { get; set; }

    public bool IsStop { get; set; }

    public LuckyType LuckyType { get; set; }

    protected bool isTutorial { get; private set; }

    public void SetTutorial(bool isTutorial) => this.isTutorial = isTutorial;

    /// <summary>Judges the place where the arrow is now.</summary>
    public abstract void SetLuckyType();

    /// <summary>Takes the result, and gives the tint, for a number of zones under the arrow.</summary>
    protected Color Judge(int zones, Color perfect, Color normal, Color terrible)
    {
        (LuckyType, var tint) = zones switch
        {
            ZoneCount => (LuckyType.Perfect, perfect),
            ZoneCount - 1 => (LuckyType.Normal, normal),
            _ => (LuckyType.Terrible, terrible),
        };
        return tint;
    }

    /// <summary>One frame's travel, which may overshoot the limit; the next frame is spent turning round.</summary>
    protected void Sweep(Vector3 right)
    {
        var direction = IsMoveRight ? 1 : -1;
        if (Owner.LocalPosition.X * direction < limitMoveX)
            Owner.LocalPosition += right * (direction * Time.Delta * Speed);
        else
            IsMoveRight = !IsMoveRight;
    }
}
