/*
 * Turns a rig, a look and a pose into one square SVG string. ToSvg stacks the fragments that the
 * other methods return, and since SVG paints in document order, their sequence decides what covers
 * what. Y grows downward, and BodyRadius in drawing units equals BodyRadiusInWorld in world units.
 * Numbers are formatted with the invariant culture, because a decimal comma would corrupt the
 * coordinates.
 */
using static System.FormattableString;

namespace Vantorra.Game.Progression;

/// <summary>Composes a skin and a pose into the text of one SVG picture.</summary>
public sealed class PellickDrawing(PellickRig rig, PellickLook look, PellickPose pose)
{
    /// <summary>
    /// With the next constant this sets the scale: 50 / 0.35 is about 142.9 drawing units to a
    /// world unit, which puts GripPoint about 71.4 above the origin.
    /// </summary>
    const float BodyRadius = 50;
    const float BodyRadiusInWorld = 0.35f;
    const float ShoulderX = 36;
    const float HipX = 16;

    // Half a world unit above the pivot, where the rope starts.
    static readonly Vector2 GripPoint = new(0, -0.5f * BodyRadius / BodyRadiusInWorld);

    Color LimbColor => look.Limbs ?? look.Body;

    public string ToSvg(PellickCanvas canvas)
    {
        // SVG applies these from right to left: scale along the body's own axes, then turn, then
        // move, so the offset is neither scaled nor turned.
        string placement = Invariant($"translate({pose.X} {pose.Y}) rotate({pose.Turn}) scale({pose.Width} {pose.Height})");
        // The gripping arm and hand stay outside the placement groups, so the hand keeps to
        // GripPoint while the body moves and turns. Tucked limbs are painted after the face,
        // others before the body. The pivot is counted from the bottom, hence the 1 minus: the
        // Standing canvas gives 1 - (16 + 134) / 216, about 0.31.
        string svg = Invariant($"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{canvas.Side}' height='{canvas.Side}'
                 viewBox='{-canvas.Side / 2} {canvas.Top} {canvas.Side} {canvas.Side}'
                 data-ppu='{BodyRadius / BodyRadiusInWorld}' data-pivot='0.5 {1 - (canvas.PivotY - canvas.Top) / canvas.Side}'>
              <clipPath id='body'><path d='{rig.OutlineOf(look)}'/></clipPath>
              <g stroke='{Css(rig.Ink)}' stroke-width='3.5' stroke-linejoin='round' stroke-linecap='round'>
                <g transform='{placement}'>{string.Concat(look.Back)}</g>
                {(pose.Grip ? GrippingArm() : "")}
                <g transform='{placement}'>
                  {(pose.Tucked ? "" : Limbs())}
                  {Body()}
                  {string.Concat(look.Front)}
                  {Face()}
                  {(pose.Tucked ? Limbs() : "")}
                </g>
                {(pose.Grip ? Hand(GripPoint) : "")}
              </g>
            </svg>
            """);

        // Runs on the finished text, so marks inside the look's and rig's own fragments take this
        // skin's colours too.
        return svg.Replace("{ink}", Css(rig.Ink)).Replace("{body}", Css(look.Body)).Replace("{lids}", Css(look.Lids ?? rig.Ink));
    }

    static string Css(Color color) => color.ToString()[.."#RRGGBB".Length];

    /// <summary>
    /// The outline is stroked again at the end because the fill and markings would otherwise cover
    /// the inner half of the line. The clip path is the one ToSvg defines.
    /// </summary>
    string Body() => $"""
        <path d='{rig.OutlineOf(look)}' fill='{Css(look.Body)}'/>
        <g clip-path='url(#body)' stroke='none'>
          {(look.Belly is { } belly ? $"<ellipse cx='6' cy='44' rx='33' ry='24' fill='{Css(belly)}'/>" : "")}
          {string.Concat(look.Markings)}
          <path d='M-90-20H-56C-52 50 30 54 70 4V90H-90Z' fill='{Css(rig.Ink)}' fill-opacity='.14'/>
          <ellipse cx='-24' cy='-33' rx='13' ry='6' transform='rotate(-35 -24 -33)' fill='#fff' fill-opacity='.35'/>
        </g>
        <path d='{rig.OutlineOf(look)}' fill='none' stroke-width='4'/>
        """;

    // Set off to the right, the way Pellick faces.
    string Face() => $"""
        <g transform='translate(6 0)'>
          <path d='M-33 13h5M28 13h5' stroke='#ff5f8a' stroke-width='10' stroke-opacity='.45'/>
          {string.Concat(rig.EyesOf(look, pose))}
          {string.Concat(rig.MouthOf(look, pose))}
          {string.Concat(look.Face)}
        </g>
        """;

    string Limbs() => string.Concat(pose.Feet.Select(Leg)) + string.Concat(pose.Hands.Select(Arm));

    /// <summary>
    /// Index 0 starts at the left hip, any other at the right. The sole is painted last and hides
    /// the end of the leg; a tucked foot is the sole alone.
    /// </summary>
    string Leg(Vector2 foot, int index)
    {
        string sole = Invariant($"<ellipse cx='{foot.X + 2}' cy='{foot.Y}' rx='13' ry='9' fill='{Css(look.Feet ?? LimbColor)}'/>");
        return pose.Tucked ? sole : Limb(Invariant($"M{(index == 0 ? -HipX : HipX)} 34L{foot.X} {foot.Y - 3}")) + sole;
    }

    /// <summary>
    /// Without gloves the round end of the line serves as the hand.
    /// </summary>
    string Arm(Vector2 hand, int index)
    {
        if (pose.Tucked)
            return Hand(hand);

        string arm = Limb(Invariant($"M{(index == 0 ? -ShoulderX : ShoulderX)} 10L{hand.X} {hand.Y}"));
        return look.Gloves == null ? arm : arm + Hand(hand);
    }

    string GrippingArm() => Limb(Invariant($"M24 0Q36-48 {GripPoint.X} {GripPoint.Y}"));

    string Hand(Vector2 at) =>
        Invariant($"<circle cx='{at.X}' cy='{at.Y}' r='{(look.Gloves == null ? 10 : 13)}' fill='{Css(look.Gloves ?? LimbColor)}'/>");

    /// <summary>
    /// The wide stroke inherits the ink colour from the outer group. The narrower one on top leaves
    /// (19 - 12) / 2 = 3.5 of ink on each side, matching the group's stroke width.
    /// </summary>
    string Limb(string path) =>
        $"<path d='{path}' fill='none' stroke-width='19'/><path d='{path}' fill='none' stroke='{Css(LimbColor)}' stroke-width='12'/>";
}
