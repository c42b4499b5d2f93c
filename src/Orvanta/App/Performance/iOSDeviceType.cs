namespace Performance;

/// <summary>
/// Phone and tablet models. No model is detected here, so listing <see cref="Undefined"/> matches every device.
/// </summary>
public enum iOSDeviceType
{
    Undefined,
    iPhone1G, iPhone3G, iPhone3GS, iPhone4, iPhone4S, iPhone5, iPhone5C, iPhone5S, iPhone6, iPhone6Plus, iPhone6S,
    iPhone6SPlus, iPhoneSE, iPhone7, iPhone7Plus, iPhone8, iPhone8Plus, iPhoneX, iPhoneXS, iPhoneXR, iPhone11, iPhone11Pro,
    iPod1, iPod2, iPod3, iPod4, iPod5, iPod6, iPod7,
    iPad1, iPad2, iPad3, iPad4, iPad6, iPad7, iPad2017, iPadAir, iPadAir2, iPadAir3,
    iPadMini, iPadMiniRetina, iPadMiniRetina2, iPadMiniRetina3, iPadMiniRetina4, iPadPro,
}
