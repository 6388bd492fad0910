namespace Hoardkeep.Playtest.Touring;

/// <summary>Visits one stop of the tour. Without a window or a folder it plays and takes no pictures.</summary>
public sealed class Tourist(DriverSetup setup, string? folder)
{
    private readonly List<GameDriver> games = [];
    private string stopName = "";

    /// <summary>Plays a stop and returns what went wrong on the way.</summary>
    public IReadOnlyList<string> Visit(TourStop stop)
    {
        stopName = stop.Name;
        List<string> problems = [];
        try
        {
            stop.Visit(this);
        }
        catch (DriverException exception)
        {
            problems.Add(exception.Message);
        }

        problems.AddRange(Texts.Missing.Select(key => $"no text for {key}"));
        return [.. problems, .. games.SelectMany(game => game.Exceptions).Distinct()];
    }

    /// <summary>Launches the game on an empty save, or under changed conditions.</summary>
    public GameDriver Start(Func<DriverSetup, DriverSetup>? change = null)
    {
        var fresh = setup.WithSave("{}");
        games.Add(new GameDriver(change?.Invoke(fresh) ?? fresh));
        return games[^1];
    }

    public GameDriver AtHome(PreparedSave save, Func<DriverSetup, DriverSetup> change)
    {
        var game = Start(fresh => change(fresh).WithSave(save.ToString()));
        game.ReachHome();
        return game;
    }

    public GameDriver AtHome(PreparedSave save, params string[] flags) => AtHome(save, fresh => fresh.WithFlags(flags));

    /// <summary>Launches the engine alone, with an empty stage, for things that are shown outside the game.</summary>
    public GameDriver StartEmpty()
    {
        var game = Start();
        var screen = Device.ScreenSize;
        Runtime.Start(Runtime.Setup);
        Device.ScreenSize = screen;
        return game;
    }

    public void Shot(string? variant = null)
    {
        if (setup.Window is null || folder is null)
            return;

        var file = Path.Combine(folder, variant is null ? $"{stopName}.png" : $"{stopName}-{variant}.png");
        games[^1].Shot(file);
        Console.WriteLine(file);
    }

    /// <summary>A run of pictures, evenly spaced, to watch something move.</summary>
    public void Strip(string variant, int pictures, double secondsApart)
    {
        for (var i = 0; i < pictures; i++)
        {
            Shot($"{variant}-{i:00}");
            games[^1].Wait(secondsApart);
        }
    }
}
