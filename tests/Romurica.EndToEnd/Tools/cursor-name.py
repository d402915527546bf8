"""Prints the name of the X pointer's current cursor image (XFixes), or exits 2 when it cannot be read."""
import ctypes
import ctypes.util
import sys


class XFixesCursorImage(ctypes.Structure):
    _fields_ = [
        ("x", ctypes.c_short), ("y", ctypes.c_short),
        ("width", ctypes.c_ushort), ("height", ctypes.c_ushort),
        ("xhot", ctypes.c_ushort), ("yhot", ctypes.c_ushort),
        ("cursor_serial", ctypes.c_ulong),
        ("pixels", ctypes.POINTER(ctypes.c_ulong)),
        ("atom", ctypes.c_ulong),
        ("name", ctypes.c_char_p),
    ]


def main():
    x11_path = ctypes.util.find_library("X11")
    xfixes_path = ctypes.util.find_library("Xfixes")
    if not x11_path or not xfixes_path:
        print("libX11 or libXfixes is missing", file=sys.stderr)
        return 2
    x11 = ctypes.CDLL(x11_path)
    xfixes = ctypes.CDLL(xfixes_path)
    x11.XOpenDisplay.restype = ctypes.c_void_p
    x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
    xfixes.XFixesGetCursorImage.restype = ctypes.POINTER(XFixesCursorImage)
    xfixes.XFixesGetCursorImage.argtypes = [ctypes.c_void_p]
    display = x11.XOpenDisplay(None)
    if not display:
        print("cannot open the display", file=sys.stderr)
        return 2
    image = xfixes.XFixesGetCursorImage(display)
    if not image:
        print("the server has no XFixes cursor image", file=sys.stderr)
        return 2
    name = image.contents.name
    print((name or b"").decode("latin-1"))
    return 0


sys.exit(main())
