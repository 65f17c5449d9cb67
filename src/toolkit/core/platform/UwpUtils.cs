namespace VelmorEngine;

/// <summary>The device family of a store build. This is not one, so it belongs to neither.</summary>
public static class UwpUtils
{
    public const string LOG_TAG = "[UwpUtils] ";
    public const string PRODUCT_CODE = "";
    public const string EXE_NAME = "";

    public static bool _pIsDeviceMobile => false;

    public static bool _pIsDeviceDesktop => false;
}
