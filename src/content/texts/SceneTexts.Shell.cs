/*
 * Gives the shell's texts, such as the play and quit labels and the error message, each as a key
 * with its English, Russian and Chinese wording. `SceneTexts.All` finds this table by reflection
 * among the static non-public properties, so making it public would drop it from there.
 */
namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Shell => new()
    {
        { "playTxt", "Play", "Играть", "开始游戏" },
        { "quitTxt", "Quit", "Выйти", "退出" },
        { "frameRateTxt", "Frames per second", "Кадров в секунду", "帧率" },
        { "englishTxt", "English", "English", "English" },
        { "russianTxt", "Русский", "Русский", "Русский" },
        { "exceptionTitleTxt", "Something went wrong", "Что-то пошло не так", "出错了" },
        {
            "exceptionInfoTxt",
            "The game has stopped saving, so that your last save stays safe. Please quit and start it again. The details are in this file:",
            "Игра больше не сохраняется, чтобы не испортить последнее сохранение. Выйдите и запустите её снова. Подробности в этом файле:",
            "为保护上一次的存档，游戏已停止保存。请退出并重新启动。详细信息见以下文件："
        },
    };
}
