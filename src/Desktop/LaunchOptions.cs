/*
 * Declares the command line's options and, once they parse without error, gathers their values
 * into one record for the launch callback, whose result becomes the command's exit code.
 */
using System.CommandLine;

namespace Ridgeline.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, Vector2 Size, float Sensitivity, bool IsDebug, string? Tool)
{
    public static RootCommand Command(Func<LaunchOptions, int> launch)
    {
        Option<string> data = new("--data")
        {
            Description = "The folder that holds the saved game and every other file of the player.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Machine.UserDataFolder,
        };
        Option<PixelSize> size = PixelSize.Option("The window's size.");
        Option<float> sensitivity = new("--sensitivity") { Description = "Multiplies the speed of aiming.", DefaultValueFactory = _ => 1f };
        sensitivity.Validators.Add(result =>
        {
            // An absent option has no token, so the default of 1 passes unchecked. Given text must
            // parse and lie in range: 0 is refused, 100 is accepted, and NaN fails as it satisfies
            // neither comparison.
            if (result.Tokens is [var token] && !(Numbers.TryParseFloat(token.Value, out float value) && value is > 0f and <= 100f))
                result.AddError("The sensitivity is a number above 0 and up to 100.");
        });
        Option<bool> debug = new("--debug") { Description = "Turns on the developers' overlays and the full log." };
        Option<string> tool = new("--tool") { Description = "Opens a developers' tool instead of the game.", HelpName = "NAME" };

        RootCommand command =
            new("Ridgeline, a sniping game. F11 switches to full screen and back.") { data, size, sensitivity, debug, tool };
        // The values are passed by position, so their order must match the record's parameters.
        // Without "--tool" the last is null.
        command.SetAction(given => launch(
            new(given.GetRequiredValue(data), given.GetValue(size), given.GetValue(sensitivity), given.GetValue(debug),
                given.GetValue(tool))));
        return command;
    }
}
