/*
 * Supplies the title and instructions of each quest in English, Russian and Chinese. A quest takes
 * two rows with a common stem, Name for the title and Info for the explanation, as in
 * digTunnelName and digTunnelInfo. The quests cover gathering and stealing, building, repairing
 * and upgrading, the mouse's own needs, family life, hunting and exploring. Only text lives here:
 * goals, amounts and rewards are not set by these rows, and wording such as "a few" avoids stating
 * a count that would have to be kept in step with the quest.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Add or remove rows in pairs, or a quest is left with a title and no explanation. Stems do
    /// not always match the names used for the same thing elsewhere in Locale: buildQuillory is
    /// about squirrelConstruction, buildDuckOnWashcloth about duckOnSpongeConstruction, and
    /// gnawTheWall about wallHoleConstruction, so a building key cannot be made from a quest key by
    /// swapping the prefix. Several texts restate building effects, so edit both together:
    /// buildTreeInfo says branches and hay go twice as far, which fits treeConstructionInfo, where
    /// each one stored counts as 2.
    /// </summary>
    private static TextTable Quests => new()
    {
        { "collectFoodName", "Fill the larder", "Наполнить кладовую", "装满粮仓" },
        {
            "collectFoodInfo",
            "Find anything good to eat, pick it up and carry it to its pile in the storage room.",
            "Найдите что-нибудь съедобное, поднимите и отнесите в нужную кучку в кладовой.",
            "找到能吃的东西，叼起来，放到储藏室对应的堆上。"
        },
        { "collectBranchName", "Gather branches", "Собрать веточки", "收集树枝" },
        {
            "collectBranchInfo",
            "Branches lie under the forest's trees. Carry them to the storage room of your hole.",
            "Веточки лежат под деревьями в лесу. Несите их в кладовую своей норки.",
            "森林的树下有树枝。把它们搬到洞穴的储藏室。"
        },
        { "collectHayName", "Gather hay", "Собрать сено", "收集干草" },
        {
            "collectHayInfo",
            "Look for wisps of hay in the forest and the meadow, and carry them to the storage room.",
            "Ищите пучки сена в лесу и на лугу и несите их в кладовую.",
            "在森林和草地上寻找干草，把它们搬到储藏室。"
        },
        { "collectPaperName", "Gather paper", "Собрать бумагу", "收集纸片" },
        {
            "collectPaperInfo",
            "Scraps of paper lie about the cottage. Carry them to the storage room behind the wall.",
            "По дому разбросаны клочки бумаги. Несите их в кладовую за стеной.",
            "小屋里散落着纸片。把它们搬到墙后的储藏室。"
        },
        { "collectThreadName", "Gather thread", "Собрать нитки", "收集线团" },
        {
            "collectThreadInfo",
            "Look for thread in the cottage, and carry it to the storage room behind the wall.",
            "Ищите в доме нитки и несите их в кладовую за стеной.",
            "在小屋里寻找线团，把它们搬到墙后的储藏室。"
        },
        { "stealMousetrapName", "Take the mousetrap apart", "Растащить мышеловку", "拆走捕鼠夹" },
        {
            "stealMousetrapInfo",
            "Find all three parts of the mousetrap in the cottage and carry them to your storage.",
            "Найдите в доме все три части мышеловки и унесите их в кладовую.",
            "在小屋里找到捕鼠夹的三个零件，搬回储藏室。"
        },
        { "stealCoinName", "Steal coins", "Стащить монеты", "偷走硬币" },
        {
            "stealCoinInfo",
            "People leave their coins in high places. Climb the furniture and carry them to your storage.",
            "Люди оставляют монеты повыше. Заберитесь на мебель и унесите их в кладовую.",
            "人们总把硬币放在高处。爬上家具，把它们搬回储藏室。"
        },
        { "stealDuckToyName", "Steal the toy duck", "Стащить уточку", "偷走玩具鸭" },
        {
            "stealDuckToyInfo",
            "Somewhere in the cottage sits a little yellow duck. Carry it to your storage.",
            "Где-то в доме сидит жёлтая уточка. Унесите её в кладовую.",
            "小屋的某处有一只小黄鸭。把它搬回储藏室。"
        },
        { "stealSpongeName", "Steal a sponge", "Стащить губку", "偷走海绵" },
        {
            "stealSpongeInfo",
            "Find a sponge in the cottage and carry it to your storage.",
            "Найдите в доме губку и унесите её в кладовую.",
            "在小屋里找到海绵，搬回储藏室。"
        },
        { "stealHandkerchiefName", "Steal a handkerchief", "Стащить платок", "偷走手帕" },
        {
            "stealHandkerchiefInfo",
            "Find a handkerchief in the cottage and carry it to your storage.",
            "Найдите в доме носовой платок и унесите его в кладовую.",
            "在小屋里找到手帕，搬回储藏室。"
        },
        { "buildForestNestName", "Build a nest", "Построить гнездо", "筑一个窝" },
        {
            "buildForestNestInfo",
            "Store some branches and hay, then go to the bedroom of your hole and build a nest to sleep in.",
            "Запасите веточки и сено, затем идите в спальню норки и постройте гнездо.",
            "存好树枝和干草，再到洞穴的卧室里筑一个窝。"
        },
        { "buildHouseNestName", "A nest in the cottage", "Гнездо в доме", "在小屋筑窝" },
        {
            "buildHouseNestInfo",
            "Store some paper and thread, then build a nest in the bedroom behind the wall.",
            "Запасите бумагу и нитки, затем постройте гнездо в спальне за стеной.",
            "存好纸片和线团，再到墙后的卧室里筑窝。"
        },
        { "buildWaterStorageName", "Build the water store", "Построить водосборник", "建造蓄水池" },
        {
            "buildWaterStorageInfo",
            "Build the water store in your forest hole, and every drink will heal you.",
            "Постройте водосборник в лесной норке, и каждый глоток будет вас лечить.",
            "在森林洞穴里建造蓄水池，以后每次喝水都能恢复生命。"
        },
        { "buildQuilloryName", "Build the squirrel statue", "Построить статую белки", "建造松鼠雕像" },
        {
            "buildQuilloryInfo",
            "Raise the squirrel statue in your forest hole to run faster and get more from nuts.",
            "Поставьте статую белки в лесной норке: вы станете быстрее, а орехи ценнее.",
            "在森林洞穴里建造松鼠雕像，跑得更快，坚果也更值钱。"
        },
        { "buildTreeName", "Build the tree statue", "Построить статую дерева", "建造大树雕像" },
        {
            "buildTreeInfo",
            "Raise the tree statue in your forest hole, and branches and hay will go twice as far.",
            "Поставьте статую дерева в лесной норке, и веточек с сеном будет вдвое больше.",
            "在森林洞穴里建造大树雕像，树枝和干草的收获会翻倍。"
        },
        { "buildHeartName", "Build the heart statue", "Построить статую сердца", "建造爱心雕像" },
        {
            "buildHeartInfo",
            "Raise the heart statue in your forest hole for more health and a more generous family.",
            "Поставьте статую сердца в лесной норке: больше здоровья и больше припасов от семьи.",
            "在森林洞穴里建造爱心雕像，生命更多，家人的收获也更多。"
        },
        { "buildDuckOnWashclothName", "A duck on a sponge", "Уточка на губке", "海绵上的小鸭" },
        {
            "buildDuckOnWashclothInfo",
            "Steal the duck and a sponge, and make a statue of them in the hole behind the wall.",
            "Стащите уточку и губку и сделайте из них статую в норке за стеной.",
            "偷来玩具鸭和海绵，在墙后的洞穴里做成雕像。"
        },
        { "buildMoneyBagName", "Build the money bag", "Собрать мешок с деньгами", "建造钱袋" },
        {
            "buildMoneyBagInfo",
            "Steal coins and a handkerchief, and make a money bag in the hole behind the wall.",
            "Стащите монеты и платок и соберите мешок с деньгами в норке за стеной.",
            "偷来硬币和手帕，在墙后的洞穴里做一个钱袋。"
        },
        { "buildMousetrapName", "A mousetrap trophy", "Трофейная мышеловка", "捕鼠夹战利品" },
        {
            "buildMousetrapInfo",
            "Put the mousetrap's three parts together again in the hole behind the wall.",
            "Соберите мышеловку из трёх частей в норке за стеной.",
            "在墙后的洞穴里把捕鼠夹的三个零件重新装好。"
        },
        { "repairForestNestName", "Mend the forest nest", "Починить лесное гнездо", "修补森林小窝" },
        {
            "repairForestNestInfo",
            "Your nest is wearing out. Stand in it and repair it until it is as good as new.",
            "Гнездо износилось. Встаньте в него и чините, пока оно не станет как новое.",
            "窝已经破旧了。站进窝里，把它修补如新。"
        },
        { "repairHouseNestName", "Mend the cottage nest", "Починить гнездо в доме", "修补小屋的窝" },
        {
            "repairHouseNestInfo",
            "The nest behind the wall is wearing out. Stand in it and repair it until it is as good as new.",
            "Гнездо за стеной износилось. Встаньте в него и чините, пока оно не станет как новое.",
            "墙后的窝已经破旧了。站进窝里，把它修补如新。"
        },
        { "upgradeForestNestName", "A finer forest nest", "Улучшить лесное гнездо", "升级森林小窝" },
        {
            "upgradeForestNestInfo",
            "Stand in your forest nest and upgrade it to run faster in the forest.",
            "Встаньте в лесное гнездо и улучшите его, чтобы быстрее бегать по лесу.",
            "站进森林里的窝并升级它，在森林里就能跑得更快。"
        },
        { "upgradeHouseNestName", "A finer cottage nest", "Улучшить гнездо в доме", "升级小屋的窝" },
        {
            "upgradeHouseNestInfo",
            "Stand in the nest behind the wall and upgrade it to jump higher in the cottage.",
            "Встаньте в гнездо за стеной и улучшите его, чтобы выше прыгать в доме.",
            "站进墙后的窝并升级它，在小屋里就能跳得更高。"
        },
        { "digTunnelName", "Dig a tunnel", "Прорыть туннель", "挖一条地道" },
        {
            "digTunnelInfo",
            "A tunnel is a short cut from your hole to a far part of the forest. Find a marked spot and dig.",
            "Туннель — короткий путь из норки в дальнюю часть леса. Найдите отмеченное место и копайте.",
            "地道是从洞穴通往森林远处的捷径。找到标记的位置开挖吧。"
        },
        { "gnawTheWallName", "Gnaw through the wall", "Прогрызть стену", "啃穿墙壁" },
        {
            "gnawTheWallInfo",
            "A new mouse hole leads to another room of the cottage. Find a marked spot and gnaw.",
            "Новый лаз ведёт в другую комнату дома. Найдите отмеченное место и грызите.",
            "新的鼠洞通向小屋的另一个房间。找到标记的位置开啃吧。"
        },
        { "makeChildName", "Have a child", "Завести ребёнка", "生育宝宝" },
        {
            "makeChildInfo",
            "Store plenty of food, then go to your spouse in the bedroom.",
            "Запасите побольше еды и подойдите к супруге в спальне.",
            "存够食物，然后到卧室去找你的配偶。"
        },
        { "satisfyHungerName", "Have a meal", "Утолить голод", "填饱肚子" },
        {
            "satisfyHungerInfo",
            "You are hungry! Eat what you find, or help yourself from a pile in your storage.",
            "Вы проголодались! Съешьте то, что найдёте, или возьмите еду из кладовой.",
            "你饿了！吃掉找到的食物，或者到储藏室的粮堆去吃。"
        },
        { "satisfyThirstName", "Have a drink", "Утолить жажду", "喝口水" },
        {
            "satisfyThirstInfo",
            "Thirst makes you hungry sooner. Find some water and drink.",
            "От жажды голод приходит быстрее. Найдите воду и попейте.",
            "口渴会让你饿得更快。找到水源喝一口吧。"
        },
        { "cureName", "Get well", "Подлечиться", "养好伤" },
        {
            "cureInfo",
            "You are badly hurt. Keep out of trouble and eat: good food heals.",
            "Вы сильно ранены. Избегайте драк и ешьте: хорошая еда лечит.",
            "你伤得很重。远离危险，多吃东西，好的食物能疗伤。"
        },
        { "getSleepName", "Get some sleep", "Выспаться", "睡一觉" },
        {
            "getSleepInfo",
            "You are worn out. A nest gives the best sleep, and the bare ground the worst.",
            "Вы валитесь с лап. Лучше всего спится в гнезде, хуже всего — на голой земле.",
            "你累坏了。在窝里睡得最香，露宿野外最不解乏。"
        },
        { "collectCornName", "Gather nuts", "Собрать орехи", "收集坚果" },
        {
            "collectCornInfo",
            "Nuts fall round the old oak. Carry a few to your storage.",
            "Орехи падают вокруг старого дуба. Отнесите несколько в кладовую.",
            "老橡树周围落着坚果。搬几颗回储藏室。"
        },
        { "collectMushroomName", "Gather mushrooms", "Собрать грибы", "收集蘑菇" },
        {
            "collectMushroomInfo",
            "Carry a few good mushrooms to your storage. Leave the poisonous ones alone!",
            "Отнесите в кладовую несколько съедобных грибов. Ядовитые не трогайте!",
            "搬几朵能吃的蘑菇回储藏室。别碰有毒的！"
        },
        { "collectBerriesName", "Gather berries", "Собрать ягоды", "收集浆果" },
        {
            "collectBerriesInfo",
            "The thicket is full of berries. Carry a few to your storage.",
            "В зарослях полно ягод. Отнесите несколько в кладовую.",
            "灌木丛里长满了浆果。搬几颗回储藏室。"
        },
        { "collectBreadName", "Gather bread", "Собрать хлеб", "收集面包" },
        {
            "collectBreadInfo",
            "People drop crumbs wherever they eat. Carry some bread to your storage.",
            "Люди роняют крошки везде, где едят. Отнесите хлеб в кладовую.",
            "人们吃东西总会掉面包屑。搬些面包回储藏室。"
        },
        { "collectCheeseName", "Gather cheese", "Собрать сыр", "收集奶酪" },
        {
            "collectCheeseInfo",
            "The best cheese lies on tables and shelves. Climb up and carry some to your storage.",
            "Лучший сыр лежит на столах и полках. Заберитесь и отнесите его в кладовую.",
            "最好的奶酪在桌子和架子上。爬上去，搬些回储藏室。"
        },
        { "collectCatFoodName", "Rob the cat", "Обобрать кота", "偷猫粮" },
        {
            "collectCatFoodInfo",
            "Carry some cat food to your storage, and keep an eye out for its owner.",
            "Отнесите кошачий корм в кладовую и берегитесь его хозяина.",
            "搬些猫粮回储藏室，小心它的主人。"
        },
        { "getSpouseName", "Find a spouse", "Найти супругу", "寻找伴侣" },
        {
            "getSpouseInfo",
            "Look for a heart on the forest map, and bring a flower to the mouse who waits there.",
            "Найдите сердечко на карте леса и принесите цветок мышке, которая там ждёт.",
            "在森林地图上找到爱心，给等在那里的小老鼠送一朵花。"
        },
        { "walkWithWifeName", "A walk together", "Прогулка вдвоём", "一起散步" },
        {
            "walkWithWifeInfo",
            "Take your spouse out with you. Eating, drinking and hunting together make her love grow.",
            "Позовите супругу с собой. Совместная еда, питьё и охота укрепляют её любовь.",
            "带配偶一起出门。一起吃喝、狩猎能增进感情。"
        },
        { "walkWithChildName", "A walk with your child", "Прогулка с ребёнком", "陪孩子散步" },
        {
            "walkWithChildInfo",
            "Take your grown child out with you. Eat, drink and hunt together.",
            "Позовите взрослого ребёнка с собой. Ешьте, пейте и охотьтесь вместе.",
            "带长大的孩子一起出门，一起吃喝、狩猎。"
        },
        { "careOfTheSpouseName", "A little present", "Маленький подарок", "一份小礼物" },
        {
            "careOfTheSpouseInfo",
            "Bring your spouse a flower from the forest or a ring from the cottage.",
            "Принесите супруге цветок из леса или колечко из дома.",
            "给配偶带一朵森林里的花，或一枚小屋里的戒指。"
        },
        { "feedChildName", "Feed the baby", "Покормить малыша", "喂宝宝" },
        {
            "feedChildInfo",
            "Carry food to the baby in the bedroom. It grows fastest on what it asks for.",
            "Принесите еду малышу в спальню. Быстрее всего он растёт от того, что просит.",
            "把食物带给卧室里的宝宝。吃到想要的东西，它长得最快。"
        },
        { "teachChildName", "Teach your child", "Обучить ребёнка", "教导孩子" },
        {
            "teachChildInfo",
            "Take your child out, and show it how to eat, drink and hunt. It learns most from what it wishes for.",
            "Выведите ребёнка из норки и научите есть, пить и охотиться. Лучше всего он учится тому, чего хочет сам.",
            "带孩子出门，教它吃、喝和狩猎。做它想做的事，学得最快。"
        },
        { "huntingSpiderName", "Spider hunt", "Охота на пауков", "猎捕蜘蛛" },
        {
            "huntingSpiderInfo",
            "Find spiders and bite them before they bite you.",
            "Найдите пауков и кусайте, пока они не укусили вас.",
            "找到蜘蛛，在它咬你之前先下口。"
        },
        { "angryPredatorName", "Tease a predator", "Раздразнить хищника", "戏弄猛兽" },
        {
            "angryPredatorInfo",
            "Get a squirrel, a badger, a snake or the cat to chase you. Then run, hide or climb until it gives up.",
            "Пусть за вами погонится белка, барсук, змея или кот. Бегите, прячьтесь или лезьте вверх, пока враг не отстанет.",
            "引松鼠、獾、蛇或猫来追你，然后逃跑、躲藏或爬高，直到它放弃。"
        },
        { "forestHoleEnterName", "Find your hole", "Найти норку", "找到洞穴" },
        {
            "forestHoleEnterInfo",
            "Your home is among the roots of the old oak. Follow the arrows and go in.",
            "Ваш дом — в корнях старого дуба. Идите по стрелкам и заходите внутрь.",
            "你的家就在老橡树的树根下。跟着箭头走进去吧。"
        },
        { "houseEnterName", "Visit the cottage", "Пробраться в дом", "潜入小屋" },
        {
            "houseEnterInfo",
            "Beyond the hay meadow stands a cottage. Slip in through the crack in its foundation.",
            "За лугом стоит дом. Пролезьте внутрь через щель в фундаменте.",
            "草地尽头有一座小屋。从地基的裂缝钻进去吧。"
        },
        { "visitTheForestName", "Back to the forest", "Вернуться в лес", "回到森林" },
        {
            "visitTheForestInfo",
            "You have been indoors a long while. Go out to the forest through the crack.",
            "Вы засиделись в доме. Выйдите в лес через щель.",
            "你在屋里待得太久了。穿过裂缝回森林看看吧。"
        },
        { "goldCheeseName", "Gold cheese", "Золотой сыр", "黄金奶酪" },
        {
            "goldCheeseInfo",
            "Gold cheeses are hidden all over the forest, often high up. Find one, and it is yours at a touch.",
            "По всему лесу спрятан золотой сыр, часто на высоте. Найдите кусочек и коснитесь его.",
            "森林各处藏着黄金奶酪，常常在高处。找到一块，碰一下就归你了。"
        },
    };
}
