/*
 * Builds the "gallery" command and ties its options to a Photographer. The size and scale are
 * checked while the arguments are parsed, so a bad value ends the command with an error before a
 * game is started. The action then passes the parsed values on and turns the answer of Shoot into
 * the exit code, 0 when all was well and 1 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zlt20.Workbench.Gallery;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var size = new Option<SKSizeI>("--size")
        {
            Description = "The window's size in points.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new SKSizeI(1280, 800),
            CustomParser = ParseSize,
        };
        var scale = new Option<float>("--scale") { Description = "Pixels to a point.", DefaultValueFactory = _ => 1 };
        // The pattern names the range that passes, so NaN is turned away too, as it fails both
        // comparisons.
        scale.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() is not (>= 0.25f and <= 8))
            {
                result.AddError("--scale must be between 0.25 and 8.");
            }
        });
        var only = new Option<string[]>("--only")
        {
            Description = "Renders only the shots whose name, or whose list's name, contains one of these words.",
            AllowMultipleArgumentsPerToken = true,
        };

        var grid = new Option<bool>("--grid") { Description = "Draws the layout grid over every picture." };
        var command = new Command(
            "gallery",
            "Renders every screen, sheet and popup; fails on an error, a missing text or sprite, or overflowing text.")
        {
            folder,
            size,
            scale,
            only,
            grid,
        };
        command.SetAction(parsed =>
        {
            var gallery = new Photographer(
                parsed.GetRequiredValue(folder), parsed.GetValue(size), parsed.GetValue(scale), parsed.GetValue(grid));
            // Without --only the array is empty, which Shoot takes as every shot.
            return gallery.Shoot(parsed.GetValue(only) ?? []) ? 0 : 1;
        });
        return command;
    }

    private static SKSizeI ParseSize(ArgumentResult result)
    {
        // "1280x800" splits into two positive numbers and passes; "1280", "1280x800x2", "0x800"
        // and "1280X800" all fall through to the error.
        if (result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height) && width > 0 && height > 0)
        {
            return new SKSizeI(width, height);
        }

        result.AddError("--size must look like 1280x800.");
        // The error added above stops the command, so the action does not see this empty size.
        return default;
    }
}
