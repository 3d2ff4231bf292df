namespace Skarvo.Playtest;

/// <summary>Starts the game on a data folder, with no window, and tells what its saves hold.</summary>
internal sealed class Saves : Verb
{
    public override string Usage => "--data-dir DIR";

    protected override object Run(Arguments arguments)
    {
        using var game = Session.Boot(new() { DataFolder = arguments.Required("--data-dir") });
        var damaged = Directory.GetFiles(game.DataFolder, "*.damaged*").Length;
        return new { User.Stage, Coins = User.Coin, Damaged = damaged };
    }
}
