namespace Quibblix.Game.Kit;

/// <summary>Sets a person's height: about 230, 330, 430 and 405 units.</summary>
public enum Age { Baby, Child, Adult, Elder }

/// <summary>The shape of a person's body.</summary>
public enum Physique { Slim, Stout, Strong }

/// <summary>A haircut.</summary>
public enum Hair { Short, Spiky, Parted, Curly, Afro, Pigtails, Ponytail, Bob, Long, Bun, Balding, Bald, Tuft }

/// <summary>Hair on the face.</summary>
public enum Whiskers { None, Stubble, Moustache, Beard }

/// <summary>What is worn over the eyes.</summary>
public enum Eyewear { None, Glasses, Sunglasses, Mask }

/// <summary>A set of clothes. <see cref="Shorts"/>, <see cref="Trousers"/> and <see cref="Skirt"/> come with a T-shirt.</summary>
public enum Outfit { Dress, Shorts, Trousers, Skirt, Suit, Overalls, Pyjamas, Uniform, Sportswear, Coat, Stripes, Romper }

/// <summary>Something worn over the clothes.</summary>
public enum Accessory { None, Apron, Stethoscope, Scarf, Medal }

/// <summary>What is worn on the head.</summary>
public enum Hat { None, Cap, Police, Straw, TopHat, Beanie, Chef, Helmet, Crown, Party, Nightcap, Headband, Bow }

/// <summary>An expression.</summary>
public enum Face { Calm, Happy, Laughing, Sad, Crying, Angry, Afraid, Surprised, Asleep, Sly, InLove, Dizzy, Straining, Thinking }
