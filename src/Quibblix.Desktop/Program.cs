// Hands control to DesktopHost.Run, whose result becomes the process's exit code.
return Quibblix.Desktop.DesktopHost.Run();
