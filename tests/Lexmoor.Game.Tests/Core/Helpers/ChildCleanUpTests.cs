/*
 * Checks that destroyChildren marks the children present at the call and removes them when the
 * frame ends, sparing a child added later in the same frame.
 */
namespace Lexmoor.Game.Tests;

public sealed class ChildCleanUpTests
{
    [Fact]
    public void Children_go_at_the_end_of_the_frame_and_their_parent_stays()
    {
        using var game = GameDriver.Start();
        var parent = new Node { Children = [new Node(), new Node(), new Node()] };
        Stage.Root.Add(parent);
        // A copy is needed, since parent.Children no longer holds these three after the frame.
        var doomed = parent.Children.ToList();

        parent.destroyChildren();
        var later = new Node();
        parent.Add(later);

        Assert.Equal(4, parent.Children.Count);
        Assert.All(doomed, child => Assert.Same(parent, child.Parent));
        game.Frame();
        Assert.Equal([later], parent.Children);
        Assert.All(doomed, child => Assert.True(child.IsDestroyed));
        Assert.Same(Stage.Root, parent.Parent);
    }
}
