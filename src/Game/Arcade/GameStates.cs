namespace Skarvo;

/// <summary>The stages of a visit to the town.</summary>
public enum GameStates
{
    Enter,

    /// <summary>The player walks the runner about.</summary>
    Movement,

    /// <summary>Gold is flying onto the runner's back, and the runner stands still.</summary>
    Stack,
    Exit,
}
