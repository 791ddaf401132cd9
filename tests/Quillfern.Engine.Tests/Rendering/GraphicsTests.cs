/*
 * Checks the lifetime of read-back and screenshot requests made through the static Graphics class.
 * Requests wait there until BuildFrame moves them into a frame, and a new TestHost starts with
 * none pending.
 */
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class GraphicsTests
{
    [Fact]
    public void Requests_travel_with_the_next_frame_only_and_a_new_run_forgets_them()
    {
        var texture = new RenderTexture(8, 8);
        using (var t = new TestHost())
        {
            Graphics.RequestReadBack(texture);
            // Asking twice for the same texture must still give one read-back.
            Graphics.RequestReadBack(texture);
            Graphics.Screenshot("shot.png");
            var frame = new RenderFrame();
            t.Host.BuildFrame(frame);
            Assert.Same(texture, Assert.Single(frame.ReadBacks));
            Assert.Equal("shot.png", Assert.Single(frame.Screenshots));

            // The same frame object is filled again, so this also shows that BuildFrame clears the
            // old lists.
            t.Host.BuildFrame(frame);
            Assert.Empty(frame.ReadBacks);
            Assert.Empty(frame.Screenshots);
            // Left pending on purpose when the host is disposed, to be looked for under the next
            // one.
            Graphics.Screenshot("left-over.png");
        }
        using var next = new TestHost();
        var fresh = new RenderFrame();
        next.Host.BuildFrame(fresh);
        Assert.Empty(fresh.Screenshots);
    }
}
