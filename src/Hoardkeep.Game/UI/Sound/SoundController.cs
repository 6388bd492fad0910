/*
 * Keeps one source for effects and one for music, and points musicData and effectSoundData at the
 * pair of sets in use. The constructor starts with the normal pair, OnEnabled chooses again by
 * GameManager's IsChina, and Init reads the saved switches in the first frame. SetSoundOn and
 * SetMusicOn change both the saved switch and the source, while the property setters save the
 * switch and leave the source as it is.
 */
namespace Hoardkeep.Game.UI.Sound;

/// <summary>The game's one sound player, and the keeper of the player's sound, music and vibration switches.</summary>
[Singleton(nameof(SoundController), true)]
public sealed partial class SoundController : Singleton<SoundController>
{
    public static readonly Template Template = new(nameof(SoundController), () =>
    {
        var player = new SoundController();
        return new SceneObject(nameof(SoundController)).With(player.soundSource, player.musicSource, player);
    });

    private readonly SoundSource soundSource = new();
    private readonly SoundSource musicSource = new() { Volume = MusicVolume };
    private readonly SoundData musicNormalData = SoundData.Load("standard-music");
    private readonly SoundData effectNormalSoundData = SoundData.Load("standard-effects");
    private readonly SoundData musicChinaData = SoundData.Load("regional-music");
    private readonly SoundData effectChinaSoundData = SoundData.Load("regional-effects");
    private SoundData musicData;
    private SoundData effectSoundData;
    private bool isSoundOn;
    private bool isMusicOn;
    private bool isVibrationOn;

    private SoundController() => (musicData, effectSoundData) = (musicNormalData, effectNormalSoundData);

    public SoundData EffectSoundData
    {
        get => effectSoundData;
        set => effectSoundData = value;
    }

    public bool IsSoundOn
    {
        get => isSoundOn;
        set => isSoundOn = Store(PlayerPrefParameter.SOUND, value);
    }

    public bool IsMusicOn
    {
        get => isMusicOn;
        set => isMusicOn = Store(PlayerPrefParameter.MUSIC, value);
    }

    public bool IsVibrationOn
    {
        get => isVibrationOn;
        set => isVibrationOn = Store(PlayerPrefParameter.VIBRATION, value);
    }

    /// <summary>
    /// Assignment runs from the right: the property saves the flag first, then the source takes the
    /// same value.
    /// </summary>
    public void SetSoundOn(bool isOn) => soundSource.Enabled = IsSoundOn = isOn;

    public void SetMusicOn(bool isOn) => musicSource.Enabled = IsMusicOn = isOn;

    public void SetVibrationOn(bool isOn) => IsVibrationOn = isOn;

    protected override void OnEnabled()
    {
        // Without a GameManager the sets chosen by the constructor stay in use.
        if (GameManager.Existing is not { } root)
            return;

        musicData = root.IsChina ? musicChinaData : musicNormalData;
        effectSoundData = root.IsChina ? effectChinaSoundData : effectNormalSoundData;
    }

    protected override void OnFirstFrame() => Init();

    /// <summary>
    /// Hands the value back so that a setter can save it and keep it in one expression.
    /// </summary>
    private static bool Store(string key, bool isOn)
    {
        Saved.WriteFlag(key, isOn);
        return isOn;
    }

    private void Init()
    {
        // A switch that was never saved counts as on. The fields are set here rather than the
        // properties, whose setters would write the flags straight back.
        soundSource.Enabled = isSoundOn = Saved.ReadFlag(PlayerPrefParameter.SOUND, absent: true);
        musicSource.Enabled = isMusicOn = Saved.ReadFlag(PlayerPrefParameter.MUSIC, absent: true);
        isVibrationOn = Saved.ReadFlag(PlayerPrefParameter.VIBRATION, absent: true);
    }
}
