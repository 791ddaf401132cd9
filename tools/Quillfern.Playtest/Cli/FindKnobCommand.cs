/*
 * Wraps KnobFinder as a console command. The custom parser turns the box text into a rectangle
 * before the action runs; the action then decodes the picture, searches the box and writes one
 * line to output. Failures go to errors, with different exit codes for an unreadable picture and
 * for a knob that is not there.
 */
using System.CommandLine;
using System.Globalization;
using Quillfern.Playtest.Window;
using SkiaSharp;

namespace Quillfern.Playtest.Cli;

/// <summary>
/// <c>find-knob PNG --box X,Y,W,H --radius R</c>: prints where the stick's knob is drawn in a screenshot as
/// "X Y RADIUS COVERAGE" in pixels, for the window checks that press the real window; exits 1 when none is there.
/// </summary>
public static class FindKnobCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        var png = new Argument<string>("png") { Description = "The screenshot." };
        var box = new Option<SKRectI>("--box")
        {
            Description = "Where to look, in pixels: X,Y,WIDTH,HEIGHT.",
            Required = true,
            CustomParser = r =>
            {
                var parts = r.Tokens[0].Value.Split(',');
                var n = new int[4];
                // The length test comes first because the lambda writes into n[i], which has four
                // places. AllowLeadingSign admits -5 but neither spaces nor decimals, so "100,
                // 80,540,960" is refused.
                if (parts.Length == 4 && parts.Select((p, i) => int.TryParse(p, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i])).All(ok => ok))
                    return SKRectI.Create(n[0], n[1], n[2], n[3]);
                r.AddError($"'{r.Tokens[0].Value}' is not a box such as 100,80,540,960.");
                // This value is not searched: the error added above makes PlaytestCommand.Run stop
                // with Usage before the action.
                return default;
            },
        };
        var radius = new Option<float>("--radius") { Description = "The knob's outline radius the window should show, in pixels.", Required = true };
        var command = new Command("find-knob", "Finds the stick's knob in a screenshot and prints its centre, radius and how much of its ring shows.") { png, box, radius };
        command.SetAction(r =>
        {
            using var shot = SKBitmap.Decode(r.GetValue(png));
            if (shot is null)
            {
                errors.WriteLine($"{r.GetValue(png)} is not a readable picture.");
                return PlaytestCommand.Usage;
            }
            if (KnobFinder.Find(shot, r.GetValue(box), r.GetValue(radius)) is not { } knob)
            {
                errors.WriteLine("No knob in the box.");
                return PlaytestCommand.Failed;
            }
            // Invariant culture keeps the decimal separator a point whatever the machine's
            // language, so a reader can split the line at spaces and parse it.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{knob.Center.X:0.0} {knob.Center.Y:0.0} {knob.Radius:0.0} {knob.Coverage:0.00}"));
            return PlaytestCommand.Passed;
        });
        return command;
    }
}
