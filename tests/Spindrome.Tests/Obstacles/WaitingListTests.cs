/*
 * Checks the static waiting list that starts animations after a number of ring recycles. Animation
 * sets one up on a new cube, which enters it in the list, and Recycles steps the whole list. An
 * animation set up with delay d starts on recycle d + 3, and the expected counts below follow from
 * that.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class WaitingListTests : ProcessStateTest
{
    private static BaseAnimation Animation(int delay)
    {
        var animation = new GameObject("cube").AddComponent<BaseAnimation>();
        animation.setup(delay);
        return animation;
    }

    private static void Recycles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            BaseAnimation.StepWaitingList();
        }
    }

    [Fact]
    public void TwoAnimationsSetUpOnOneRecycleWithDelaysOneAndTwoStartOneRecycleApart()
    {
        var first = Animation(1);
        var second = Animation(2);

        // Delay 1 starts on recycle 4 and delay 2 on recycle 5. The first leaves the list as it
        // starts, so the second ends up as head.
        Recycles(3);
        Assert.False(first.activate);
        Recycles(1);
        Assert.True(first.activate);
        Assert.False(second.activate);
        Recycles(1);
        Assert.True(second.activate);
        Assert.Same(second, BaseAnimation.first_of_pool);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnAnimationRemovedBeforeItStartsLeavesTheListAndTheOthersCountOnce(int removed)
    {
        // Equal delays, so the removed one is in turn the head, the middle and the tail of the
        // list.
        BaseAnimation[] animations = [Animation(5), Animation(5), Animation(5)];
        Recycles(2);

        animations[removed].reset_cube();
        Recycles(5);

        for (var i = 0; i < animations.Length; i++)
        {
            if (i == removed)
            {
                Assert.False(animations[i].activate);
                Assert.False(animations[i].gameObject.activeSelf);
                continue;
            }

            // 5 + 3 - 7 recycles = 1: removing a neighbour neither skipped a count nor added one.
            Assert.Equal(1, animations[i].delay);
            Assert.False(animations[i].activate);
        }

        Recycles(1);
        Assert.All(animations.Where((_, i) => i != removed), a => Assert.True(a.activate));
    }

    [Fact]
    public void TheLastAnimationRemovedEmptiesTheList()
    {
        var only = Animation(4);
        only.reset_cube();
        Assert.Null(BaseAnimation.first_of_pool);

        var next = Animation(0);
        Recycles(3);
        Assert.True(next.activate);
    }

    [Fact]
    public void AnAnimationAloneInTheListStaysItsHeadAndIsSteppedOnWithoutEffect()
    {
        var alone = Animation(0);
        Recycles(3);
        Assert.True(alone.activate);
        Assert.Same(alone, BaseAnimation.first_of_pool);

        var later = Animation(0);
        Recycles(3);
        // It started with nothing behind it, so it stays as head and counts on from 0 to -3
        // without holding up the later one.
        Assert.Equal(-3, alone.delay);
        Assert.True(later.activate);
        Assert.Same(alone, BaseAnimation.first_of_pool);
    }
}
