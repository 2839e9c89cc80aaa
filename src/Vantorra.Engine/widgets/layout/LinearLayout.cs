namespace Vantorra.Engine;

/// <summary>A row from left to right, or a column from the top down. Children keep their own sizes unless told otherwise.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchChildren { get; set; }

    private protected override Vector2 ContentSize
    {
        get
        {
            var size = Vector2.Zero;
            foreach (var member in Members)
            {
                size[Along] += member.SizeDelta[Along];
                size[Across] = Math.Max(size[Across], member.SizeDelta[Across]);
            }

            size[Along] += Spacing * Math.Max(0, Members.Count - 1);
            return size;
        }
    }

    int Along => (int)Axis;

    int Across => 1 - Along;

    internal override void PlaceChildren()
    {
        // Fitted children may have changed their sizes, and with that the room left for the flexible ones.
        SizeMembers();
        var room = Room;
        float length = ContentSize[Along];
        float start = room.Min[Along] + (room.Size[Along] - length) * Alignment[Along];
        float used = 0;
        foreach (var member in Members)
        {
            var corner = room.Min + (room.Size - member.SizeDelta) * Alignment;
            corner[Along] = Axis == Axis.Horizontal ? start + used : start + length - used - member.SizeDelta.Y;
            Place(member, corner);
            used += member.SizeDelta[Along] + Spacing;
        }
    }

    private protected override void SizeMembers()
    {
        var room = Room.Size;
        float spare = room[Along] - Spacing * (Members.Count - 1);
        float shares = 0;
        foreach (var member in Members)
        {
            float flex = FlexOf(member);
            shares += flex;
            spare -= flex > 0 ? 0 : member.SizeDelta[Along];
        }

        foreach (var member in Members)
        {
            var size = member.SizeDelta;
            if (StretchChildren)
                size[Across] = room[Across];
            if (shares > 0 && FlexOf(member) is > 0 and var flex)
                size[Along] = Math.Max(0, spare) * flex / shares;
            member.SizeDelta = size;
        }
    }

    static float FlexOf(RectTransform member) => member.SceneObject.Get<LayoutElement>()?.Flex ?? 0;
}
