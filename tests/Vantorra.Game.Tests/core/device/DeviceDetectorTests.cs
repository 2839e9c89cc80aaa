/*
 * Checks that screen diagonal and dpi decide the device type: 1080 by 2400 is about 2632 pixels,
 * so 6.58 inches at 400 dpi is a tablet and 6.27 at 420 a phone.
 */
namespace Vantorra.Game.Tests;

public class DeviceDetectorTests
{
    [Theory]
    [InlineData(400, DEVICE_TYPE.TABLET)]
    [InlineData(420, DEVICE_TYPE.PHONE)]
    [InlineData(0, DEVICE_TYPE.TABLET)]
    public void TheDiagonalTellsPhonesFromTablets(float dpi, DEVICE_TYPE expected) =>
        Assert.Equal(expected, DeviceDetector.Classify(new Vector2(1080, 2400), dpi));
}
