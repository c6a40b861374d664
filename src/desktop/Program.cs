using Crumbhollow.Desktop;

using var window = new GameWindow(new(1280, 720));
using Run run = Launch.Game(new MemoryHost(), new());
run.Frame(0);
window.Draw();
window.Show();
