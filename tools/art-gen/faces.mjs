// Customer, thief and chef heads: one face base, a look (skin, hair, accessories) and a mood.
import { C, mix, shade, rect, circle, ellipse, path, stroke, g } from './kit.mjs';

const FEATURE = '#3B2417';
/**
 * Shared anchors, with x 128 as the middle of the face. Glasses and mask also use the eye values,
 * so moving the eyes moves them too, while hair and hat paths have fixed coordinates and stay put.
 */
const EYE_Y = 150, EYE_DX = 32, MOUTH_Y = 192;

const TONES = { fb: '#F7DECE', fc: '#F3D2A2', fd: '#D4AB88', fe: '#AF7E57', ff: '#7C533E' };

// Hair and hats split into what sits behind the head and what sits in front of it.
const HAIR = {
  short: c => ({ front: path('M46 146 C40 80 78 48 128 48 C178 48 216 80 210 146 C200 112 176 96 150 100 C120 104 92 96 72 108 C58 118 50 130 46 146 Z', c) }),
  long: c => ({
    back: path('M38 150 C34 78 76 44 128 44 C180 44 222 78 218 150 L226 238 Q128 256 30 238 Z', c) + path('M40 236 Q128 250 216 236 L218 244 Q128 258 38 244 Z', shade(c, -0.15)),
    front: path('M46 140 C44 82 82 50 128 50 C174 50 212 82 210 140 C198 104 160 84 128 86 C96 84 58 104 46 140 Z', c) +
      path('M70 74 Q100 56 140 60', 'none', `stroke="${shade(c, 0.3)}" stroke-width="8" stroke-linecap="round"`),
  }),
  // The circles come in mirrored pairs around x 128, such as 62 and 194, and overlap into one mass
  // that stands out around the head.
  afro: c => ({
    back: [[128, 84, 80], [62, 112, 44], [194, 112, 44], [52, 158, 34], [204, 158, 34], [88, 62, 44], [168, 62, 44]]
      .map(([x, y, r]) => circle(x, y, r, c)).join(''),
    front: path('M50 130 C60 100 92 88 128 90 C164 88 196 100 206 130 C198 88 170 70 128 70 C86 70 58 88 50 130 Z', c),
  }),
  bob: c => ({
    back: path('M36 150 C32 76 76 42 128 42 C180 42 224 76 220 150 L222 204 Q212 214 196 210 L60 210 Q44 214 34 204 Z', c),
    front: path('M44 136 C42 80 80 48 128 48 C176 48 214 80 212 136 L212 118 Q128 106 44 118 Z', c),
  }),
  // The knot spans y 10 to 74 and the head starts at 56, so drawing it behind lets the head cover
  // its lower part and makes it look attached.
  bun: c => ({
    back: circle(128, 42, 32, c) + circle(118, 34, 10, shade(c, 0.25)),
    front: path('M46 144 C42 84 80 56 128 56 C176 56 214 84 210 144 C202 110 172 92 128 94 C84 92 54 110 46 144 Z', c),
  }),
  elder: c => ({
    front: ellipse(50, 124, 16, 30, c) + ellipse(206, 124, 16, 30, c) + ellipse(60, 98, 14, 16, c) + ellipse(196, 98, 14, 16, c),
  }),
  spiky: c => ({
    front: path('M46 146 C38 96 56 70 70 66 L76 40 L96 58 L110 30 L126 54 L146 28 L156 56 L178 38 L180 66 C200 74 218 100 210 146 C200 114 172 98 128 100 C84 98 56 114 46 146 Z', c),
  }),
  // Returns an empty object, not nothing, because face() reads back and front from the result. It
  // also serves any hair name not found in this table.
  none: () => ({}),
};

const HATS = {
  // A hat is one string laid over the front hair. Unlike hair, face() looks it up with no
  // fallback, so a look's hat must be a key of this table. Only cap and beanie use the colour
  // passed in.
  cap: c => path('M44 124 C44 62 84 36 128 36 C172 36 212 62 212 124 Z', c) + path('M58 70 Q90 46 128 44', 'none', `stroke="${shade(c, 0.25)}" stroke-width="8" stroke-linecap="round"`) +
    circle(128, 36, 8, shade(c, -0.2)) + path('M36 120 Q128 96 220 120 Q226 138 204 138 Q128 118 52 138 Q30 138 36 120 Z', shade(c, -0.22)),
  beanie: c => path('M44 120 C44 62 84 40 128 40 C172 40 212 62 212 120 Z', c) + rect(38, 104, 180, 30, shade(c, -0.18), 14) +
    [66, 98, 130, 162, 194].map(x => rect(x - 4, 108, 8, 22, shade(c, -0.3), 4)).join('') + circle(128, 36, 20, C.white) + circle(122, 30, 7, '#F5F8FA'),
  // The three puffs come first; the upright block then covers their lower edges, which reach down
  // to y 92.
  toque: () => circle(82, 54, 38, '#F5F8FA') + circle(174, 54, 38, '#F5F8FA') + circle(128, 36, 44, C.white) + circle(112, 24, 14, '#FFFFFF') +
    rect(54, 64, 148, 56, C.white, 8) + rect(54, 96, 148, 24, '#E1E8ED', 8) + rect(60, 70, 10, 24, '#F5F8FA', 4),
  thief: () => path('M44 112 C44 56 84 34 128 34 C172 34 212 56 212 112 Z', '#4A5560') + rect(38, 92, 180, 26, '#3A4148', 12) +
    [66, 98, 130, 162, 194].map(x => rect(x - 4, 96, 8, 18, '#5E6B75', 4)).join(''),
};

function eyes(mood, lidColor, closed) {
  let s = '';
  for (const side of [-1, 1]) {
    const x = 128 + side * EYE_DX;
    // The shut cases are tested before the open moods, so closed wins over any mood. In the angry
    // one the side * 2 terms put the inner end of each lid at y 153 and the outer end at 149.
    if (closed && mood === 'angry') {
      // Squeezed shut: a tight lid line that follows the frown, with a short crease at the outer corner.
      s += stroke(`M${x - 12} ${EYE_Y + 1 + side * 2} Q${x} ${EYE_Y + 7} ${x + 12} ${EYE_Y + 1 - side * 2}`, FEATURE, 7) +
        stroke(`M${x + side * 12} ${EYE_Y + 1} l${side * 5} -4`, FEATURE, 4);
    } else if (closed) {
      s += stroke(`M${x - 12} ${EYE_Y + 1} Q${x} ${EYE_Y + 11} ${x + 12} ${EYE_Y + 1}`, FEATURE, 7);
    } else if (mood === 'angry') {
      // The lid is a patch over the top of the eye, so lidColor must equal the face's current skin
      // or the patch shows. Its lower edge slants from y 142 at the outer end to 154 at the inner
      // end; the side tests mirror that for the two eyes.
      s += ellipse(x, EYE_Y + 2, 9, 10, FEATURE) + path(`M${x - 14} ${EYE_Y - 12} L${x + 14} ${EYE_Y - 12} L${x + 14} ${EYE_Y - 2 + (side > 0 ? -6 : 6)} L${x - 14} ${EYE_Y - 2 + (side > 0 ? 6 : -6)} Z`, lidColor);
    } else if (mood === 'worried') {
      s += ellipse(x, EYE_Y, 10, 13, FEATURE) + circle(x - 3, EYE_Y - 5, 3.5, C.white) + circle(x + 3, EYE_Y + 4, 1.8, C.white);
    } else {
      s += ellipse(x, EYE_Y, 9, 12, FEATURE) + circle(x - 3, EYE_Y - 4, 3, C.white);
    }
  }
  return s;
}

function brows(mood, color) {
  let s = '';
  for (const side of [-1, 1]) {
    // Both ends are measured from the middle, so one formula serves both sides: inner ends at x
    // 114 and 142, outer ends at 78 and 178. Since y grows downward, angry brows drop from 120 to
    // 132 toward the nose and worried ones rise from 128 to 114.
    const inner = 128 + side * 14, outer = 128 + side * 50;
    if (mood === 'angry') s += stroke(`M${outer} ${EYE_Y - 30} L${inner} ${EYE_Y - 18}`, color, 10);
    else if (mood === 'worried') s += stroke(`M${outer} ${EYE_Y - 22} Q${(outer + inner) / 2} ${EYE_Y - 30} ${inner} ${EYE_Y - 36}`, color, 7);
    else s += stroke(`M${outer} ${EYE_Y - 24} Q${(outer + inner) / 2} ${EYE_Y - 34} ${inner} ${EYE_Y - 26}`, color, 7);
  }
  return s;
}

function mouth(mood) {
  if (mood === 'angry') return path(`M100 ${MOUTH_Y + 12} Q128 ${MOUTH_Y - 10} 156 ${MOUTH_Y + 12} Q128 ${MOUTH_Y + 2} 100 ${MOUTH_Y + 12} Z`, FEATURE) +
    stroke(`M100 ${MOUTH_Y + 12} Q128 ${MOUTH_Y - 8} 156 ${MOUTH_Y + 12}`, FEATURE, 8);
  // Each t mirrors the previous control point, so three 16-unit arcs bend up, down and up. They
  // run from x 104 to 152, centred on 128.
  if (mood === 'worried') return stroke(`M104 ${MOUTH_Y + 4} q8 -8 16 0 t16 0 t16 0`, FEATURE, 6);
  if (mood === 'grin') return path(`M96 ${MOUTH_Y - 8} Q128 ${MOUTH_Y + 2} 160 ${MOUTH_Y - 8} Q156 ${MOUTH_Y + 26} 128 ${MOUTH_Y + 26} Q100 ${MOUTH_Y + 26} 96 ${MOUTH_Y - 8} Z`, FEATURE) +
    path(`M106 ${MOUTH_Y - 4} Q128 ${MOUTH_Y + 2} 150 ${MOUTH_Y - 4} L148 ${MOUTH_Y + 4} Q128 ${MOUTH_Y + 8} 108 ${MOUTH_Y + 4} Z`, C.white) +
    ellipse(128, MOUTH_Y + 18, 14, 6, '#E8596E');
  if (mood === 'shock') return ellipse(128, MOUTH_Y + 4, 14, 18, FEATURE) + ellipse(128, MOUTH_Y + 12, 9, 7, '#E8596E');
  // The smile serves any mood not tested above, calm included.
  return stroke(`M102 ${MOUTH_Y - 4} Q128 ${MOUTH_Y + 20} 154 ${MOUTH_Y - 4}`, FEATURE, 8);
}

/**
 * The drop is drawn around the origin, so k changes its size without moving it from (x, y).
 */
const sweat = (x, y, k = 1) => g(path('M0 -22 C8 -8 14 0 14 8 C14 16 8 22 0 22 C-8 22 -14 16 -14 8 C-14 0 -8 -8 0 -22 Z', '#5DADEC') +
  ellipse(-4, 8, 4, 6, '#BBDDF5'), `translate(${x} ${y}) scale(${k})`);

// A small cross of red arcs: the comic sign for a temper.
export function angerMark(x, y, k = 1) {
  // One arm in the upper left quarter; turning it about the origin by 90 degrees at a time gives
  // the other three.
  const d = 'M-26 -8 Q-10 -10 -8 -26 L0 -26 Q-2 -4 -26 0 Z';
  const arcs = (fill, extra) => [0, 90, 180, 270].map(a => g(path(d, fill, extra), `rotate(${a})`)).join('');
  // A white halo keeps the mark readable on red hats and red faces.
  return g(arcs(C.white, 'stroke="#FFFFFF" stroke-width="9" stroke-linejoin="round"') + arcs('#DD2E44'), `translate(${x} ${y}) scale(${k})`);
}

// `closed` draws the same face with the eyes shut, for a blink laid over the open-eyed picture.
export function face(look, mood, closed = false) {
  const skinBase = look.skin;
  // Anger blends red into the skin, and ears, nose and eyelids follow since they use this value.
  // Freckles and stubble derive from skinBase and keep their colour.
  const skin = mood === 'angry' ? mix(skinBase, '#E8503A', 0.32) : skinBase;
  const skinDark = shade(skin, -0.12);
  const hair = (HAIR[look.hair] || HAIR.none)(look.hairColor);
  // The inner fallback matters for looks with neither browColor nor hairColor, such as THIEF:
  // shade() still gets a colour to work on.
  const browColor = look.browColor || shade(look.hairColor || '#3B2417', -0.35);
  // From here on the order is the stacking order, as later shapes cover earlier ones. Moving a
  // line changes what overlaps what.
  let s = hair.back || '';
  // Ears are centred on the head's left and right edges, x 46 and 210, so the head drawn next
  // hides their inner halves.
  s += circle(46, 152, 16, skinDark) + circle(210, 152, 16, skinDark);
  s += ellipse(128, 144, 82, 88, skin);
  if (look.freckles) {
    for (const [x, y] of [[84, 176], [94, 182], [80, 186], [172, 176], [162, 182], [176, 186]]) s += circle(x, y, 2.6, shade(skinBase, -0.35));
  }
  if (mood === 'calm' || mood === 'grin') s += ellipse(82, 182, 13, 8, '#F08A8A', 'opacity="0.45"') + ellipse(174, 182, 13, 8, '#F08A8A', 'opacity="0.45"');
  s += ellipse(128, 170, 9, 7, skinDark);
  // Shock borrows the worried eyes and brows, while mouth() gets the real mood and draws its own
  // open mouth. Passing the tinted skin lets the angry lids blend into the face.
  s += eyes(mood === 'shock' ? 'worried' : mood, skin, closed);
  if (!look.mask) s += brows(mood === 'shock' ? 'worried' : mood === 'grin' ? 'calm' : mood, browColor);
  // The mask paints its own eyes and brows over the ones from eyes(), which is why brows() is
  // skipped for a masked look.
  if (look.mask) s += mask(mood);
  s += hair.front || '';
  if (look.hat) s += HATS[look.hat](look.hatColor);
  if (look.glasses) s += glasses(look.glasses);
  if (look.mustache) s += path('M128 178 C112 172 94 174 88 188 C100 184 112 188 128 184 C144 188 156 184 168 188 C162 174 144 172 128 178 Z', look.mustache);
  // Two rows of seven dots, 12 apart from x 92 to 164. Odd dots sit 3 lower to break up the rows:
  // i 9 lands in column 2 of the second row at y 221.
  if (look.stubble) for (let i = 0; i < 14; i++) s += circle(92 + (i % 7) * 12, 208 + Math.floor(i / 7) * 10 + (i % 2) * 3, 2.2, shade(skinBase, -0.3));
  s += mouth(mood);
  if (look.bow) s += bow(look.bow);
  if (look.earrings) s += circle(46, 176, 6, look.earrings) + circle(210, 176, 6, look.earrings);
  if (mood === 'worried' || mood === 'shock') s += sweat(196, 104);
  if (mood === 'angry') s += angerMark(198, 84, 0.8);
  return s;
}

function glasses(color) {
  let s = '';
  // The 6-unit frame line is centred on radius 22 and so covers 19 to 25; the lens radius of 19
  // fills it right up to the inner edge.
  for (const side of [-1, 1]) s += circle(128 + side * EYE_DX, EYE_Y, 22, 'none', `stroke="${color}" stroke-width="6"`) +
    circle(128 + side * EYE_DX, EYE_Y, 19, '#FFFFFF', 'opacity="0.25"');
  return s + stroke(`M${128 - EYE_DX + 22} ${EYE_Y - 4} Q128 ${EYE_Y - 12} ${128 + EYE_DX - 22} ${EYE_Y - 4}`, color, 5);
}
function bow(color) {
  return g(path('M0 0 L-30 -18 Q-36 0 -30 18 Z', color) + path('M0 0 L30 -18 Q36 0 30 18 Z', color) + circle(0, 0, 9, shade(color, -0.2)),
    'translate(178 66) rotate(20)');
}
function mask(mood) {
  const band = path('M40 132 Q128 118 216 132 L216 166 Q128 154 40 166 Z', '#1B1F22') +
    path('M214 136 L240 124 L238 144 Z', '#1B1F22') + path('M214 150 L242 156 L232 170 Z', '#1B1F22');
  let holes = '';
  for (const side of [-1, 1]) {
    const x = 128 + side * EYE_DX;
    // A calm look moves each pupil 4 units outward, to x 92 and 164; in other moods they stay
    // centred in the holes.
    holes += ellipse(x, EYE_Y - 2, 19, 13, C.white) + circle(x + (mood === 'calm' ? side * 4 : 0), EYE_Y - 2, 7, FEATURE);
  }
  // Calm brows slope down toward the nose, from y 122 to 128. Every other mood gets raised inner
  // ends, from 126 to 116.
  const browsOnMask = mood === 'calm'
    ? [-1, 1].map(side => stroke(`M${128 + side * 48} ${EYE_Y - 28} L${128 + side * 14} ${EYE_Y - 22}`, '#3B2417', 7)).join('')
    : [-1, 1].map(side => stroke(`M${128 + side * 48} ${EYE_Y - 24} L${128 + side * 14} ${EYE_Y - 34}`, '#3B2417', 7)).join('');
  return band + holes + browsOnMask;
}

export const CUSTOMERS = [
  { skin: TONES.fc, hair: 'long', hairColor: '#F5C045' },
  { skin: TONES.fe, hair: 'afro', hairColor: '#292F33', earrings: C.gold },
  { skin: TONES.fb, hair: 'short', hairColor: '#8A4B38', glasses: '#3B88C3' },
  { skin: TONES.ff, hair: 'none', hat: 'cap', hatColor: C.red, browColor: '#1E120A' },
  { skin: TONES.fd, hair: 'bob', hairColor: '#292F33', bow: '#F4719A' },
  { skin: TONES.fb, hair: 'elder', hairColor: '#CCD6DD', browColor: '#99AAB5', mustache: '#CCD6DD', glasses: '#66757F' },
  { skin: TONES.fe, hair: 'none', hat: 'beanie', hatColor: '#3B88C3', browColor: '#2A1A10' },
  { skin: TONES.fc, hair: 'bun', hairColor: '#D9632B', freckles: true },
  { skin: TONES.ff, hair: 'short', hairColor: '#1E120A', browColor: '#1E120A', mustache: '#1E120A' },
  { skin: TONES.fd, hair: 'long', hairColor: '#5B3A29', glasses: '#C1694F' },
];

/**
 * No hatColor is needed because this hat has fixed colours, and the mask is only tested for being
 * set.
 */
export const THIEF = { skin: TONES.fc, hair: 'none', hat: 'thief', mask: true, stubble: true };
export const CHEF = { skin: TONES.fb, hair: 'none', hat: 'toque', mustache: '#8A4B38', browColor: '#6B3A28' };

/**
 * The transform applies from right to left: centre to the origin, shrink, then place at (128,
 * 140). The top of the toque, at y -8 in face coordinates, ends up near 23.
 */
export const chefFace = () => g(face(CHEF, 'grin'), 'translate(128 140) scale(0.86) translate(-128 -128)');
