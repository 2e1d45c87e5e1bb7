/*
 * Exercises a group of objects hidden and shown together through Elements.Show. Hiding records
 * which members were active in oldState, by index, and showing hands those states back, so the
 * outcome depends on the order of the calls.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Tests.Frontend2D;

[Collection("ProcessState")]
public sealed class ElementsTests : ProcessStateTest
{
    [Fact]
    public void HidingDeactivatesTheGroupAndShowingGivesEachMemberItsOwnStateBack()
    {
        var shown = new GameObject("shown");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var group = new Elements { element = [shown, null, hidden] };

        group.Show(false);
        Assert.False(shown.activeSelf);
        // A second hide must not record again: shown is inactive by now, so a fresh record would
        // hold false and the object would never come back.
        group.Show(false);
        Assert.False(group.isShowed);
        // The null member keeps its place as false, so later indexes still match.
        Assert.Equal([true, false, false], group.oldState);

        group.Show(true);
        Assert.True(shown.activeSelf);
        Assert.False(hidden.activeSelf);
    }

    [Fact]
    public void ShowingAGroupNeverHiddenDoesNothingAndAMemberAddedWhileHiddenIsLeftAlone()
    {
        var off = new GameObject("off");
        off.SetActive(false);
        var group = new Elements { element = [off] };
        group.Show(true);
        Assert.False(off.activeSelf);
        Assert.Empty(group.oldState);

        group.Show(false);
        var late = new GameObject("late");
        late.SetActive(false);
        // The record made while hiding has one entry, so late, at index 1, has no state to restore
        // and is passed over.
        group.element = [off, late];
        group.Show(true);
        Assert.False(late.activeSelf);
        Assert.True(group.isShowed);
    }
}
