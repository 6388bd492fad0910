/*
 * Runs button highlights, flights of coins and gems, and the fade that uncovers a new map. A
 * flight sets up the shared attractor of its kind, spawns it, and leaves a coroutine to raise the
 * matching profile event one second later. The fade keeps its running tween in a field, while a
 * button's pulse stays with the caller.
 */
namespace Hoardkeep.Game.UI.Framework;

// Effects that belong to no one screen.
public sealed partial class UIMainManager
{
    private const int FlyAmount = 20;
    private const float FlyRange = 60;
    private const float FlySeconds = 1;
    private const float CoverFadeSeconds = 4.5f;

    private Tween? tween;

    /// <summary>Starts or stops a button's pulse and shine. The caller keeps the pulse between calls.</summary>
    public void ShowButtonEffect(Widget targetButtonTrans, ref Tween? butTween, Shine butShiny, bool isShown,
        float durationScale)
    {
        // A pulse that isn't null counts as running, so repeated calls to show it don't restart
        // it. The shine is stopped even when there is no pulse.
        if (!isShown)
        {
            if (butTween is not null)
                Kit.StopPulse(targetButtonTrans, ref butTween);
            butShiny.Stop();
            butShiny.Enabled = false;
        }
        else if (butTween is null)
        {
            Kit.Pulse(targetButtonTrans, ref butTween, Vector3Utils.OneP1, durationScale);
            butShiny.Enabled = true;
            butShiny.Loops = true;
            butShiny.LoopDelay = 1;
            butShiny.Angle = 45;
            butShiny.Brightness = 0.5f;
            butShiny.Play();
        }
    }

    /// <summary>Flies coins to the counter, which counts up as they land: credit them without the event.</summary>
    public void PlayGoldEffect(Widget startPosition, int amount = FlyAmount, float range = FlyRange) =>
        PlayGoldEffect(startPosition, mainUIPanel.GoldIconTrans, amount, range);

    /// <summary>
    /// The gold event follows after one second whatever the destination, amount or range.
    /// </summary>
    public void PlayGoldEffect(Widget startPosition, Widget endPosition, int amount = FlyAmount, float range = FlyRange)
    {
        Fly(goldBustAttractor, startPosition, endPosition, amount, range);
        Run(CoRaiseEvent());
    }

    public void PlayGemEffect(Widget startPosition, int amount = FlyAmount, float range = FlyRange)
    {
        Fly(gemBustAttractor, startPosition, mainUIPanel.GemIconTrans, amount, range);
        Run(CoRaiseGemEvent());
    }

    public void SetDefaultBgChangeScene() => bgChangeScene.Color = Color.Black;

    /// <summary>Lets a new map fade in from black, unless it is doing so already.</summary>
    public void BgChangeSceneFace()
    {
        // A call two seconds into a fade changes nothing: the remaining 2.5 of the 4.5 seconds run
        // on.
        if (tween is not null)
            return;

        // The last fade left the cover transparent, so it must be black again before it is
        // enabled.
        SetDefaultBgChangeScene();
        bgChangeScene.Enabled = true;
        tween = bgChangeScene.FadeTo(0, CoverFadeSeconds).OnComplete(() =>
        {
            // Reopens the guard above; without this no later map would fade in.
            tween = null;
            bgChangeScene.Enabled = false;
        });
    }

    /// <summary>
    /// Sets both ends, the amount and the range each time, because one attractor serves differing
    /// flights and would otherwise keep the last one's values.
    /// </summary>
    private static void Fly(ParticleAttractor attractor, Widget from, Widget to, int amount, float range)
    {
        attractor.SetSourceTransform(from).SetDestinationTransform(to);
        attractor.SpawnAmount = amount;
        attractor.SpawnRange = range;
        attractor.Spawn();
    }

    private static IEnumerator<Wait> CoRaiseEvent()
    {
        yield return Wait.Seconds(FlySeconds);
        Profile.RaiseGoldEvent();
    }

    private static IEnumerator<Wait> CoRaiseGemEvent()
    {
        yield return Wait.Seconds(FlySeconds);
        Profile.RaiseGemEvent();
    }
}
