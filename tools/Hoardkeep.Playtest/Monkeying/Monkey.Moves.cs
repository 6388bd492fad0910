/*
 * Holds the moves that the monkey draws from and the helpers that choose buttons, points and
 * absences for them. Play asks DrawMove for a method and runs it, and the method notes what it is
 * about to do before it acts on the game, so that a failure's trail names the move. Random choices
 * come from chance, so an added or reordered draw changes the play of a seed from there on. Tap
 * counts feed back into DrawButton, and DrawAbsence keeps the sum that Play takes off the time
 * played.
 */
namespace Hoardkeep.Playtest.Monkeying;

// What a monkey does. No move waits for the one before it to play out, so many fall into animations.
public sealed partial class Monkey
{
    private const int LongestFight = 90;

    private readonly Dictionary<string, int> taps = [];
    private double secondsAway;

    private static bool IsFighting => GameController.Existing?.State == GameState.InBattle;

    /// <summary>
    /// The bounds are cumulative, in thousandths: waiting gets 966 - 730 = 236 of them. A new move
    /// must take its share from a neighbour. Without cheats, the keyboard's 20 go to tapping.
    /// </summary>
    private Action DrawMove() => chance.Range(0, 1000) switch
    {
        < 450 => TapAButton,
        < 500 => TapTwice,
        < 560 => TouchAnywhere,
        < 600 => SwipeAnywhere,
        < 690 => DragAGroup,
        < 710 => HoldAFinger,
        < 730 => game.Setup.Launch.Game.Cheats ? UseTheKeyboard : TapAButton,
        < 966 => WaitAWhile,
        < 972 => KillAndCompare,
        < 986 => GoAway,
        < 994 => Inspect,
        < 998 => QuitAndCompare,
        _ => Crash,
    };

    private void TapAButton()
    {
        if (IsFighting && OnceIn(4))
            WatchTheFight();
        else if (DrawButton() is var (name, point))
            Tap(name, point);
        else
            WaitAWhile();
    }

    private void TapTwice()
    {
        if (DrawButton() is not var (name, point))
            return;

        Tap(name, point);
        game.Step(chance.Range(0, 4));
        Note("again");
        // Touches the old point even if the button has moved or gone, and leaves the tap counts
        // alone.
        game.Touch(point);
    }

    // The less tapped of two, so that the far corners of the game get their share.
    private (string Name, Vector2 Point)? DrawButton()
    {
        var buttons = CanvasProbe.Buttons();
        // Both picks may be the same button. One that is not in taps counts as 0, so it beats one
        // tapped 3 times.
        return buttons.Count == 0
            ? null
            : new[] { chance.Pick(buttons), chance.Pick(buttons) }.MinBy(button => taps.GetValueOrDefault(button.Name));
    }

    private void Tap(string name, Vector2 point)
    {
        Note($"tap {name}");
        taps[name] = taps.GetValueOrDefault(name) + 1;
        buttonsTapped.Add(name.Split('#')[0]);
        game.Touch(point);
    }

    private void TouchAnywhere()
    {
        var point = DrawPoint();
        Note($"touch {point:F0}");
        game.Touch(point);
    }

    private void SwipeAnywhere()
    {
        var (from, to) = (DrawPoint(), DrawPoint());
        Note($"swipe {from:F0} {to:F0}");
        game.Swipe(from, to);
    }

    private void DragAGroup()
    {
        if (game.GroupsOnMap is not [_, ..] groups)
            return;

        var (from, type, level) = chance.Pick(groups);
        var partners = groups.Where(other => other.Slot != from && (other.Type, other.Level) == (type, level));
        var anySlot = chance.Range(0, MapController.Instance.ArmySlots.Length);
        // The partners join one slot drawn from the whole map: with two partners, two of the three
        // candidates share the type and level.
        var to = chance.Pick([anySlot, .. partners.Select(partner => partner.Slot)]);
        Note($"drag {from} {to}");
        game.Drag(from, to);
    }

    // It stays down through whatever comes next.
    private void HoldAFinger()
    {
        var point = game.GroupsOnMap is [_, ..] groups && OnceIn(2)
            ? GameDriver.PointOfSlot(chance.Pick(groups).Slot)
            : DrawButton()?.Point ?? DrawPoint();
        Note($"hold {point:F0}");
        game.Finger(point, isDown: true);
    }

    private void UseTheKeyboard()
    {
        var (key, number) = (chance.Pick([Key.F1, Key.F1, Key.A, Key.B, Key.Q, Key.One, Key.Two]), chance.Range(0, 10));
        Note(InputField.IsTyping ? $"type {number}" : $"key {key}");
        if (InputField.IsTyping)
            game.Type($"{number}");
        else
            game.Press(key);
    }

    private void WaitAWhile()
    {
        var seconds = chance.Pick([0.05, 0.1, 0.2, 0.3, 0.4, 0.6, 1, 3]);
        Note($"wait {seconds}");
        game.Wait(seconds);
    }

    private void WatchTheFight()
    {
        Note("watch the fight");
        // At 60 frames a second the limit is 90 * 60 = 5400 steps; a pause or the fight's end
        // stops it sooner.
        for (var left = LongestFight * game.Setup.FramesPerSecond; left > 0 && IsFighting && !Runtime.IsPaused; left--)
            game.Step();
    }

    private void GoAway()
    {
        var seconds = DrawAbsence();
        Note($"away {seconds}");
        game.Away(seconds);
    }

    private void Crash()
    {
        Note("crash");
        Restart(DrawAbsence());
    }

    private void Restart(double absence)
    {
        restarts++;
        // The clock moves before the launch, so that the new start finds the absence already past.
        game.Clock.Advance(absence);
        game.Launch();
    }

    private double DrawAbsence()
    {
        const int Day = TimeUtils.secondsPerDay;
        var seconds = chance.Pick([1, 5, 30, 200, 900, 4 * 3600, Day, 9 * Day]);
        // Counted at the draw, so a caller must spend the result on the clock just once, or
        // SecondsPlayed goes wrong.
        secondsAway += seconds;
        return seconds;
    }

    private Vector2 DrawPoint() => GameDriver.PointAt(chance.Range(0f, 1f), chance.Range(0f, 1f));
}
