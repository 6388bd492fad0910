/*
 * Maps each kind of soldier, projectile, effect and widget to a template, and takes objects from
 * that template's pool. The Instantiate methods go through Take or TakeWidget, and the Destroy
 * methods through Return. The pooler does not record where an object came from, so the caller must
 * give it back through the matching method with the same type or template.
 */
namespace Hoardkeep.Game.Data.Assets.Templates;

/// <summary>Hands out and takes back whatever is spawned over and over, with one pool for each template.</summary>
public sealed class ObjectPooler
{
    /// <summary>
    /// Types with unit cards get their first class here, so Lancer gives "lancer-1" and Giant gives
    /// "giant". FrostDragon has its own case because lowercasing its name would lose the hyphen.
    /// None keeps a null entry so that the later types stay at their own numbers.
    /// </summary>
    private readonly Template?[] soldierList = ByNumber<SoldierType>(type => type switch
    {
        SoldierType.None => null,
        SoldierType.FrostDragon => UnitTemplates.Get("frost-dragon"),
        _ when type.HasUnitCards() => UnitTemplates.Get($"{type}-1".ToLowerInvariant()),
        _ => UnitTemplates.Get($"{type}".ToLowerInvariant()),
    });

    /// <summary>
    /// Types without a variant hold null, so ask IsContainChinesePrefab before taking one.
    /// </summary>
    private readonly Template?[] chineseSoldierPrefabs = ByNumber<SoldierType>(type => type switch
    {
        SoldierType.Dragon => UnitTemplates.Get("nian"),
        SoldierType.FrostDragon => UnitTemplates.Get("xuanwu"),
        _ => null,
    });

    private readonly Template?[] projectileList = ByNumber<ProjectileType>(ProjectileTemplates.Create);
    private readonly Template?[] EffectList = ByNumber<EffectType>(EffectTemplates.Create);
    private readonly Template?[] EffectUIList = ByNumber<UIEffectType>(EffectTemplates.Create);
    private readonly Template soldierGroup = new(nameof(SoldierGroup), () => new SoldierGroup().OnOwnObject());
    private readonly Template notEnoughText = EffectTemplates.TextFly();
    private readonly Template WaveItem = new(nameof(WaveItem), View.Make<WaveItem>);

    public Soldier InstantiateSoldier(SoldierType type, Vector3 position) =>
        Take<Soldier>(soldierList[(int)type], position);

    /// <summary>
    /// Serves units whose template is chosen by the caller, such as the unitPrefab of a table row,
    /// where the overload by type knows only one template per type.
    /// </summary>
    public Soldier InstantiateSoldier(Template template, Vector3 position) => Take<Soldier>(template, position);

    public void DestroySoldier(SoldierType type, SceneObject soldier) => Return(soldierList[(int)type], soldier);

    /// <summary>
    /// Needs the very template the soldier was taken with, since that alone selects the pool.
    /// </summary>
    public void DestroySoldier(Template template, SceneObject soldier) => Return(template, soldier);

    /// <summary>
    /// The length test comes first, so a number beyond the table gives false instead of an
    /// exception.
    /// </summary>
    public bool IsContainChinesePrefab(SoldierType type) =>
        (int)type < chineseSoldierPrefabs.Length && chineseSoldierPrefabs[(int)type] is not null;

    public Soldier InstantiateChineseSoldier(SoldierType type, Vector3 position) =>
        Take<Soldier>(chineseSoldierPrefabs[(int)type], position);

    /// <summary>
    /// A soldier from the variant table must come back here, because DestroySoldier by type would
    /// pick the ordinary template's pool.
    /// </summary>
    public void DestroyChineseSoldier(SoldierType type, SceneObject soldier) =>
        Return(chineseSoldierPrefabs[(int)type], soldier);

    public SoldierGroup InstantiateSoldierGroup(Vector3 position) => Take<SoldierGroup>(soldierGroup, position);

    public void DestroySoldierGroup(SceneObject group) => Return(soldierGroup, group);

    public Projectile InstantiateProjectile(ProjectileType type, Vector3 position) =>
        Take<Projectile>(projectileList[(int)type], position);

    public void DestroyProjectile(ProjectileType type, SceneObject projectile) =>
        Return(projectileList[(int)type], projectile);

    public Effect InstantiateEffect(EffectType type, Vector3 position) => Take<Effect>(EffectList[(int)type], position);

    public void DestroyEffect(EffectType type, SceneObject effect) => Return(EffectList[(int)type], effect);

    /// <summary>
    /// The position is relative to the parent widget's anchor, and only its X and Y are used.
    /// </summary>
    public UIEffect InstantiateUIEffect(UIEffectType type, Vector3 anchoredPosition, SceneObject parent) =>
        TakeWidget<UIEffect>(EffectUIList[(int)type], anchoredPosition, parent);

    public void DestroyeUIEffect(UIEffectType type, SceneObject effect) => Return(EffectUIList[(int)type], effect);

    public TextFly InstantiateTextFly(Vector3 anchoredPosition, SceneObject parent) =>
        TakeWidget<TextFly>(notEnoughText, anchoredPosition, parent);

    public void DestroyTextFly(SceneObject text) => Return(notEnoughText, text);

    /// <summary>
    /// Takes no position or parent, unlike the other widgets here.
    /// </summary>
    public WaveItem InstantiateXGoldItem() => Take<WaveItem>(WaveItem, Vector3.Zero);

    public void DestroyXGoldItem(SceneObject item) => Return(WaveItem, item);

    /// <summary>
    /// Enum.GetValues sorts by number, and the lookups index with (int)type. The two agree only
    /// while an enum counts up from 0 without gaps or repeated values.
    /// </summary>
    private static Template?[] ByNumber<TKind>(Func<TKind, Template?> templateOf) where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Select(templateOf)];

    /// <summary>
    /// The ! only quiets the compiler: a kind whose entry is null, such as SoldierType.None, throws
    /// here.
    /// </summary>
    private static T Take<T>(Template? template, Vector3 position) where T : class =>
        template!.Pool.Take(position).Get<T>()!;

    /// <summary>
    /// Takes the widget at zero under its parent first, and then At sets its anchored place.
    /// </summary>
    private static T TakeWidget<T>(Template? template, Vector3 anchoredPosition, SceneObject parent) where T : class =>
        ((Widget)template!.Pool.Take(Vector3.Zero, parent)).At(anchoredPosition.X, anchoredPosition.Y).Get<T>()!;

    /// <summary>
    /// The pool comes from the template argument and not from the returned object, so a wrong type
    /// would put the object among another template's spares.
    /// </summary>
    private static void Return(Template? template, SceneObject returned) => template!.Pool.Return(returned);
}
