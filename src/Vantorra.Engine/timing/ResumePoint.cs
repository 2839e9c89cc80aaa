namespace Vantorra.Engine;

/// <summary>The places in a frame at which routines go on.</summary>
enum ResumePoint
{
    FixedStep,
    Frame,
    EndOfFrame,
}
